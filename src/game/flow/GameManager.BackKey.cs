namespace Selvanto;

// What the back key does: a stack of actions, emptied with every scene.
internal sealed partial class GameManager
{
    private readonly List<Action> m_executionQueue = [];

    public void AddButtonBackAction(Action action) => m_executionQueue.Push(action);

    /// <summary>Removes the action's occurrence nearest the top; without an action, the top.</summary>
    public void RemoveButtonBackAction(Action? action = null)
    {
        if ((action ?? m_executionQueue.FirstOrDefault()) is { } unwanted)
        {
            m_executionQueue.Remove(unwanted);
        }
    }

    public void ExcuteButtonBackAction()
    {
        if (m_executionQueue.Count > 0)
        {
            m_executionQueue.Pop().Invoke();
        }
    }

    public void ClearButtonBackAction() => m_executionQueue.Clear();

    public void ButtonBackControl()
    {
        if (Input.WasPressed(Key.Escape))
        {
            ExcuteButtonBackAction();
        }
    }

    protected override void OnUpdate() => ButtonBackControl();

    private void ResetActionChangeScene(Scene scene) => ClearButtonBackAction();
}

namespace Selvanto.Workbench.Driving;

// Looking at the screen and touching it.
internal partial class HeadlessGame
{
    /// <summary>The text of every label that is showing.</summary>
    public IEnumerable<string> Texts => Stage.FindAll<Text>().Select(text => text.Value);

    /// <summary>The one active component of a kind.</summary>
    public T Get<T>()
        where T : Component => Stage.FindAll<T>().Single();

    public bool Has<T>()
        where T : Component => Stage.FindAll<T>().Count > 0;

    /// <summary>The active control whose object has this name; the latest made, if several have.</summary>
    public Control? FindControl(string name) => Board.FindControl(name);

    /// <summary>Presses and releases within one frame, and runs that frame.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Input.PointerDown(screenPoint);
        Input.PointerUp(screenPoint);
        Step();
    }

    /// <summary>Taps the middle of a widget or of a collider. Whatever is in front there gets the tap.</summary>
    public void Tap(Component target) => Tap(ScreenPointOf(target.Object));

    public void Tap(string controlName) => Tap(
        FindControl(controlName) ?? throw new InvalidOperationException($"No control \"{controlName}\" is showing."));

    public void Press(Key key)
    {
        Input.KeyDown(key);
        Step();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    public static Vector2 ScreenPointOf(SceneObject target)
    {
        if (target.Transform is LayoutRect rect)
        {
            return rect.ScreenArea.Centre;
        }

        // The middle of its top, which nothing nearer to the camera can hide.
        var box = target.Get<BoxCollider>();
        return Camera.Main!.WorldToScreen(target.Transform.ToWorld(box.Centre + Vector3.UnitY * box.Size / 2));
    }
}

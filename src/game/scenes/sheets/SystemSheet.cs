namespace Selvanto.Scenes;

/// <summary>Stands in for one of the device's dialogs: over everything, and through every scene load.</summary>
internal sealed class SystemSheet
{
    private readonly SceneObject m_root;

    public SystemSheet(string title, float height)
    {
        var canvas = Kit.ScreenCanvas(title, Theme.SHEET_ORDER);
        m_root = canvas.Object;
        m_root.KeepAcrossScenes();
        canvas.Cover(Theme.Backdrop);
        Panel = canvas.Dialog(title, Theme.Blue, height);
    }

    public LayoutRect Panel { get; }

    /// <summary>Two buttons along the foot, each of which closes the sheet and answers.</summary>
    public void AddChoice(string no, string yes, Action<bool> onAnswer)
    {
        CloseOn(Panel.TextButton(no, Theme.Red, 350, 140).At(Anchor.Bottom, -190, 145), () => onAnswer(false));
        CloseOn(Panel.TextButton(yes, Theme.Green, 350, 140).At(Anchor.Bottom, 190, 145), () => onAnswer(true));
    }

    /// <summary>Makes a button close the sheet, and then run the action.</summary>
    public void CloseOn(Button button, Action? then = null) => button.Clicked += () =>
    {
        m_root.SetActive(false);
        m_root.Destroy();
        then?.Invoke();
    };
}

namespace Selvanto.Scenes;

/// <summary>A dialog that stands in for one of the device's own: over everything, and through every scene load.</summary>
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

    /// <summary>Makes a button close the sheet, and then run the action.</summary>
    public void CloseOn(Button button, Action? then = null) => button.Clicked += () =>
    {
        m_root.SetActive(false);
        m_root.Destroy();
        then?.Invoke();
    };
}

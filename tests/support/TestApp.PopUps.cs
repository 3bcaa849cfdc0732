using Selvanto.Scenes;

namespace Selvanto.Tests;

// Popups on their own.
internal sealed partial class TestApp
{
    public UIPopUpManager PopUps => Get<UIPopUpManager>();

    /// <summary>A scene that holds nothing but the popup layer.</summary>
    public static TestApp WithPopUps(Func<AppOptions, AppOptions>? configure = null) =>
        InScene(() => Kit.PopUpLayer(), configure);

    /// <summary>Opens a popup with no entrance, and runs its first frame.</summary>
    public SceneObject Show(string resourcePath)
    {
        var popUp = PopUps.CreatePopUp(resourcePath);
        Step();
        return popUp;
    }
}

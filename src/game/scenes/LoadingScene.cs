/*
 * Builds the loading screen as two sibling groups on the title screen: the progress bar, and a
 * failure dialog that starts hidden. One controller receives both groups with the bar's parts, and
 * the dialog's three buttons call back into it.
 */
using Selvanto.Korrin.Lothby;

namespace Selvanto.Scenes;

internal static class LoadingScene
{
    private const string FAILURE_TEXT = "The song could not be loaded. Check your connection and try again.";

    public static readonly SceneDefinition Definition =
        new(nameof(SceneID.LoadingScene), Build) { IsLoadingScreen = true };

    private static void Build()
    {
        var screen = TitleScreen.Build();
        var loading = screen.Group("Loading");
        var (bar, label) = loading.LoadingBar();

        // The whole group is hidden, backdrop included, so showing this one object brings up the
        // complete dialog.
        var failure = screen.Group("Failure").Hidden();
        failure.Cover(Theme.Backdrop);
        var panel = failure.Dialog("Oh no!", Theme.Red, height: 920);
        panel.Picture("Badge", Skin.Pill(Theme.Orange, 170, 170)).At(0, 245).Rect.Picture("Icon", Icons.Music, 110);
        panel.Label(FAILURE_TEXT, Theme.Body with { Size = 44 }, 700, 180).At(0, 45);

        var controller = screen.Object.Add(new LoadingSceneController
        {
            m_objLoading = loading.Object,
            m_imgLoadingPercent = bar,
            m_txtLoadingPercent = label,
            m_objLoadingFailed = failure.Object,
        });
        // The controller must already hold the bar and the label, which its initialiser sets. The
        // buttons come last because their handlers are the controller's own methods.
        controller.SetupPercent(0);
        panel.TextButton("Reload", Theme.Green, 700, 150, Icons.Replay).At(0, -150).OnTap(controller.OnButtonReload);
        panel.TextButton("Back", Theme.Blue, 340, 124).At(-180, -322).OnTap(controller.OnButtonBack);
        panel.TextButton("Cancel", Theme.Red, 340, 124).At(180, -322).OnTap(controller.OnButtonCancelDownload);
    }
}

/*
 * Checks when the loading overlay closes and which of its two callbacks runs. Show opens it with
 * callbacks that append "succeeded" or "failed" to m_results, so the list records both the outcome
 * and how often one was reported.
 */
namespace Selvanto.Tests;

public sealed class LoadingOverlayTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Empty();
    private readonly List<string> m_results = [];

    private static UILoadingScreen Overlay => UILoadingScreen.Instance;

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void Forgotten_overlay_animates_and_fails_after_ten_real_seconds_even_while_paused()
    {
        Show(withCancel: false);
        App.Cover();
        var labels = new List<string>();
        for (var step = 0; step < 5; step++)
        {
            // Slightly more than one label change apart, so each step shows the next of the four
            // labels and the fifth wraps round.
            m_app.Step(0.31f);
            labels.Add(m_app.Texts.Single());
        }

        Assert.Equal(["Loading.", "Loading..", "Loading...", "Loading", "Loading."], labels);
        // Five steps of 0.31 s and this run make 9.85 s, just short of the limit; the next 0.3 s
        // passes ten.
        m_app.Run(8.3f);
        Assert.True(Overlay.IsLoading);
        m_app.Run(0.3f);

        Assert.Equal(["failed"], m_results);
        Assert.Empty(m_app.Texts);
    }

    [Fact]
    public void Cancellable_overlay_waits_for_its_button_and_runs_one_callback_once()
    {
        Show(withCancel: true);
        m_app.Run(11);
        m_app.Tap("Cancel");
        // The button has already closed the overlay, so this late success must add nothing to the
        // results.
        Overlay.OffLoadingScreen(hasActionLoading: true, resultAction: true);

        Show(withCancel: true);
        Overlay.OffLoadingScreen(hasActionLoading: true, resultAction: true);

        Assert.Equal(["failed", "succeeded"], m_results);
    }

    [Fact]
    public void Scene_load_closes_the_overlay_silently_unless_it_is_kept_and_then_it_swallows_taps()
    {
        Show(withCancel: false);
        Stage.Load(SceneID.MenuHome);
        m_app.Step();
        Assert.False(Overlay.IsLoading);
        Assert.Empty(m_results);

        Overlay.OnLoadingScreen(keepLoading: true, isAdsNotice: false);
        Stage.Load(SceneID.MenuHome);
        // Eleven seconds also shows that a kept overlay is not closed by the ten-second limit.
        m_app.Run(11);
        m_app.Tap("Play");

        Assert.True(Overlay.IsLoading);
        Assert.Equal(SceneID.MenuHome, Stage.ActiveScene.Index);
    }

    private void Show(bool withCancel) =>
        Overlay.OnLoadingScreen(() => m_results.Add("succeeded"), () => m_results.Add("failed"), withCancel);
}

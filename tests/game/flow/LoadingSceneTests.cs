/*
 * Drives the loading scene that stands between two scenes: its minimum display time, its progress
 * bar, its failure panel and the release of graphics before the target opens. Song 7 has to be
 * downloaded from the loopback server, so a test decides whether loading succeeds, fails or stalls
 * by what it serves. m_graphics records the releases so that their timing can be checked.
 */
namespace Selvanto.Tests;

public sealed class LoadingSceneTests : IDisposable
{
    private readonly TestApp m_app = new();
    private readonly LoopbackServer m_server = new();
    private readonly SongDataModel m_song = new() { ID = 7, SongNameDownload = "far" };
    private readonly RecordingGraphicsCache m_graphics = new();

    public LoadingSceneTests()
    {
        m_app.Configure = options => options with
        {
            Services = options.Services.Offer<IGraphicsCache>(() => m_graphics),
        };
        // Configure must be set before Boot for the recording cache to be picked up, and
        // StorageManager gets its address once the app is running.
        m_app.Boot();
        StorageManager.Instance.SetupURLBackup([m_server.Address]);
    }

    private static int Scene => SVSceneManager.Instance.CurrentSceneSave;

    public void Dispose()
    {
        m_server.Dispose();
        m_app.Dispose();
    }

    [Fact]
    public void Only_the_first_visit_of_a_run_is_held_for_two_seconds()
    {
        // The hold applies once per run, so the second trip takes at most 0.1 s although it also
        // starts at 0%.
        Assert.InRange(SecondsToReachHome(), 2, 2.1);
        Assert.InRange(SecondsToReachHome(), 0, 0.1);

        double SecondsToReachHome()
        {
            var start = Clock.Time;
            GameManager.Instance.ReloadGame();
            m_app.Step();
            Assert.Contains("Loading 0%", m_app.Texts);
            m_app.RunUntil(() => Scene == SceneID.MenuHome);
            return Clock.Time - start;
        }
    }

    [Fact]
    public void What_the_last_scene_left_is_released_before_the_target_scene_loads()
    {
        GameManager.Instance.ReloadGame();
        m_app.RunUntil(() => Scene == SceneID.MenuHome);

        // The recorded scene is still LoadingScene, which shows that the release came before
        // MenuHome opened, and that it happened once.
        Assert.Equal([(SceneID.LoadingScene, false)], m_graphics.Releases);
    }

    [Fact]
    public void Failed_song_shows_the_failure_panel_and_reload_tries_it_again()
    {
        FailToLoadTheSong();
        m_app.Run(5);
        Assert.Equal((SceneID.LoadingScene, LoadingPriority.Low), (Scene, Stage.BackgroundPriority));
        Assert.DoesNotContain(m_app.Texts, text => text.StartsWith("Loading"));
        // The target scene has not been reached, so nothing may be released yet; the successful
        // retry below adds the single release.
        Assert.Empty(m_graphics.Releases);

        // Nothing was served until now, which is why the first attempt failed and the same request
        // can succeed after Reload.
        m_server.Serve("/Music/far.ogg", Content.LoadBytes("Music/green_light.ogg")!).Serve("/Music/far.json", "{}");
        m_app.Tap("Reload");
        m_app.AwaitBackground(() => Scene == SceneID.MainGame);

        Assert.Equal(7, SoundManager.Instance.CurrentSongLoaded);
        Assert.Equal(7, Preferences.GetInt(SVPlayerPrefsDefine.LAST_SONG_ID));
        Assert.Equal([(SceneID.LoadingScene, false)], m_graphics.Releases);
    }

    [Fact]
    public void Back_from_the_failure_panel_goes_home_and_play_leaves_it_again()
    {
        FailToLoadTheSong();

        m_app.Tap("Cancel");
        m_app.Tap("Back");
        m_app.RunUntil(() => Scene == SceneID.MenuHome);
        m_app.Tap("Play");

        Assert.Equal(SceneID.MainGame, Scene);
    }

    [Fact]
    public void Bar_follows_the_download()
    {
        // The reply stops after 456 of 1000 bytes, freezing progress at 45.6%. The label cuts that
        // to 45% instead of rounding to 46, while the bar keeps 0.456.
        m_server.Serve("/Music/far.json", "{}").Serve("/Music/far.ogg", new Reply(new byte[1000]) { StallAfter = 456 });

        GameManager.Instance.PlaySong(m_song, null, null);
        m_app.AwaitBackground(() => m_app.Texts.Contains("Loading 45%"));

        Assert.Equal(0.456f, m_app.Get<Korrin.Lothby.LoadingSceneController>().m_imgLoadingPercent.Fill);
    }

    [Fact]
    public void Named_scene_opens_after_its_least_loading_time()
    {
        SVSceneManager.Instance.LoadSceneAsync(SVSceneManager.GetSceneName(SceneID.GameResult)!, minTimeLoading: 1);

        // At 0.9 s the old scene must remain; 0.2 s more makes 1.1 s, past the one-second minimum.
        m_app.Run(0.9f);
        Assert.Equal(SceneID.MainGame, Scene);
        m_app.Run(0.2f);
        Assert.Equal(SceneID.GameResult, Scene);
        Assert.Null(SVSceneManager.GetSceneName(SceneID.GameResult + 1));
    }

    private void FailToLoadTheSong()
    {
        GameManager.Instance.PlaySong(m_song, null, null);
        m_app.AwaitBackground(() => m_app.FindControl("Reload") is not null);
    }
}

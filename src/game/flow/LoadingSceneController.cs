/*
 * Drives the loading screen between two scenes. OnStart runs SVSceneManager's LoadingAction, if
 * there is one, and starts LoadSceneAsync, which begins the scene load only once LoadingSuccess
 * has set m_isLoadingDone. A failure leaves that flag false, so the routine goes on waiting behind
 * the failure panel until the scene is reloaded or left. OnUpdate meanwhile feeds the bar, from
 * the song download if there was an action and from the scene load otherwise.
 */
namespace Selvanto.Korrin.Lothby;

/// <summary>Runs the pending loading action, waits for its song, then opens the target scene.</summary>
internal sealed class LoadingSceneController : Component
{
    private const float MIN_TIME_LOADING = 0;

    /// <summary>How much longer the first visit of a run lasts.</summary>
    private const float FIRST_VISIT_SECONDS = 2;

    /// <summary>True once the scene has been visited.</summary>
    private static bool m_isFirstTimeLoading;

    internal required SceneObject m_objLoading;
    internal required Image m_imgLoadingPercent;
    internal required Text m_txtLoadingPercent;
    internal required SceneObject m_objLoadingFailed;

    private float m_timeLoading;
    private bool m_isWaitLoadingAction;
    private bool m_isLoadingDone;
    private bool m_isShowDownloadPercent;
    private float m_loadingScenePercent;
    /// <summary>
    /// Null until the first write, so that 0% counts as a change and is shown.
    /// </summary>
    private int? m_shownPercent;

    static LoadingSceneController() => App.OnReset(() => m_isFirstTimeLoading = false);

    private bool IsWaitingForAction => m_isWaitLoadingAction && !m_isLoadingDone;

    /// <summary>
    /// SVSceneManager still holds the action and the target, so the fresh OnStart repeats the same
    /// attempt.
    /// </summary>
    public void OnButtonReload() => Stage.Load(SceneID.LoadingScene);

    public void OnButtonBack() =>
        SVSceneManager.Instance.LoadScene(SceneID.MenuHome, loadingAction: null, loadAsync: true);

    public void OnButtonCancelDownload() => StorageManager.Instance.CancelDownloadFile();

    public void SetupPercent(float percent)
    {
        m_imgLoadingPercent.Fill = percent;
        var whole = (int)(percent * 100);
        // The text is written only when the whole number changes: 0.421 and 0.428 both give 42.
        if (whole != m_shownPercent)
        {
            m_shownPercent = whole;
            m_txtLoadingPercent.Value = $"Loading {whole}%";
        }
    }

    protected override void OnStart()
    {
        // Starting at -2 makes the first visit count two seconds of frames before it reaches
        // MIN_TIME_LOADING. Only the second loop of LoadSceneAsync counts, so time spent waiting
        // for the song does not shorten this.
        m_timeLoading = m_isFirstTimeLoading ? 0 : -FIRST_VISIT_SECONDS;
        m_isFirstTimeLoading = true;
        Stage.BackgroundPriority = LoadingPriority.Normal;
        if (SVSceneManager.Instance.LoadingAction is { } action)
        {
            // Registered before the action runs, since an event raised during the action would
            // otherwise be missed and the wait would not end.
            this.RegisterListener(SVEventID.LoadSongFailed, LoadingFailed);
            this.RegisterListener(SVEventID.LoadSongSuccess, LoadingSuccess);
            m_isWaitLoadingAction = true;
            m_isShowDownloadPercent = true;
            action();
        }

        StartRoutine(LoadSceneAsync());
    }

    protected override void OnUpdate() =>
        SetupPercent(m_isShowDownloadPercent ? SoundManager.Instance.CurrentDownloadProcess : m_loadingScenePercent);

    protected override void OnDisable()
    {
        // The flag is not cleared after the wait, so it also records that OnStart registered the
        // listeners.
        if (m_isWaitLoadingAction)
        {
            this.RemoveListener(SVEventID.LoadSongFailed, LoadingFailed);
            this.RemoveListener(SVEventID.LoadSongSuccess, LoadingSuccess);
        }
    }

    private IEnumerator<Wait> LoadSceneAsync()
    {
        while (IsWaitingForAction)
        {
            yield return Wait.NextFrame;
        }

        // What the last scene uploaded goes before the next scene adds its own.
        Stage.ReleaseUnused();
        var load = Stage.LoadInBackground(SVSceneManager.Instance.NewTargetScene);
        load.AllowActivation = false;
        while (true)
        {
            m_timeLoading += Clock.DeltaTime;
            m_loadingScenePercent = load.Progress;
            if (load.Progress >= SceneLoad.READY && m_timeLoading >= MIN_TIME_LOADING && !IsWaitingForAction)
            {
                break;
            }

            yield return Wait.NextFrame;
        }

        Stage.BackgroundPriority = LoadingPriority.Low;
        load.AllowActivation = true;
    }

    private void LoadingSuccess(object? sender) => m_isLoadingDone = true;

    private void LoadingFailed(object? sender)
    {
        Stage.BackgroundPriority = LoadingPriority.Low;
        // Takes back an earlier success, so a failure that arrives during the scene load still
        // holds the scene through IsWaitingForAction.
        m_isLoadingDone = false;
        m_objLoading.SetActive(false);
        m_objLoadingFailed.SetActive(true);
    }
}

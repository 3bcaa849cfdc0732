using Selvanto.Ads;

namespace Selvanto;

/// <summary>What the game's boot and the song template's boot share: their first reports and their waits.</summary>
internal abstract class BootSequence : Component
{
    protected const float TIME_STEP_WAITING = 0.2f;

    /// <summary>How long the full bar stays in view.</summary>
    protected const float TIME_HOLD = 0.4f;

    private const float TIME_WAITING = 6.8f;

    /// <summary>Five seconds, after which the game goes on without ads for now.</summary>
    private const int MAX_SDK_STEPS = 25;

    /// <summary>Counted by the wait for remote configuration, and continued by the wait for an app-open ad.</summary>
    private float m_timeWaiting;

    protected static bool IsFirstStart => Preferences.GetInt(SVPlayerPrefsDefine.FIRST_TIME_JOIN_GAME) == 0;

    /// <summary>Whether remote configuration lets this boot show an app-open ad.</summary>
    protected abstract bool IsAppOpenEnabled { get; }

    /// <summary>This platform has no tracking permission to ask for.</summary>
    public void IOSCheckATTracking()
    {
    }

    /// <inheritdoc cref="IOSCheckATTracking"/>
    public void TrackingATT()
    {
    }

    public IEnumerator<Wait> IEWaitAdsSDKInitialize()
    {
        var steps = 0;
        return IEPoll(() => AdsManager.Instance.IsInitSDKSuccess || ++steps >= MAX_SDK_STEPS);
    }

    public IEnumerator<Wait> IEWaitConsentCheck() => IEPoll(() => AdsManager.Instance.IsConsentCompleted);

    public IEnumerator<Wait> IEWaitRemoteConfig() =>
        SVGameConfig.Instance.IsWaitRemoteConfigLoaded ? IEPoll(IsRemoteConfigSettled) : IESkip();

    public IEnumerator<Wait> IEShowAppOpenAds() => IsAppOpenEnabled ? IEPoll(ShowAppOpenAdOrGiveUp) : IESkip();

    protected static void InitializeManagers()
    {
        GameManager.Instance.Initialize();
        ProfileManager.Instance.Initialize();
    }

    protected static void ReportOpen() => TrackingManager.Instance.LogEventAccumulated(TrackingEventName.GAME_OPEN);

    protected static void ReportFirstOpen()
    {
        if (IsFirstStart)
        {
            Preferences.SetInt(SVPlayerPrefsDefine.FIRST_TIME_JOIN_GAME, 1);
            TrackingManager.Instance.LogEvent(TrackingEventName.FIRST_GAME_OPEN);
        }
    }

    /// <summary>Loads a scene without activating it, and reports the way there as 50 to 90 per cent.</summary>
    protected async Task<SceneLoad> LoadHeld(int sceneID, Action<float> reportPercent)
    {
        var load = Stage.LoadInBackground(sceneID);
        load.AllowActivation = false;
        Stage.BackgroundPriority = LoadingPriority.Normal;
        while (load.Progress < SceneLoad.READY)
        {
            reportPercent(0.5f + 0.4f * load.Progress);
            await Delay(Wait.Seconds(TIME_STEP_WAITING));
        }

        reportPercent(0.9f);
        return load;
    }

    /// <summary>The first test comes after the first step.</summary>
    private static IEnumerator<Wait> IEPoll(Func<bool> isOver)
    {
        do
        {
            yield return Wait.Seconds(TIME_STEP_WAITING);
        }
        while (!isOver());
    }

    private static IEnumerator<Wait> IESkip()
    {
        yield return Wait.NextFrame;
    }

    private bool IsRemoteConfigSettled()
    {
        m_timeWaiting += TIME_STEP_WAITING;
        return FirebaseManager.Instance.IsLoadRemoteCompleted
            || m_timeWaiting >= SVGameConfig.Instance.TimeWaitLoadRemoteConfig;
    }

    private bool ShowAppOpenAdOrGiveUp()
    {
        m_timeWaiting += TIME_STEP_WAITING;
        if (!AdsManager.Instance.IsAppOpenAdsLoaded)
        {
            return m_timeWaiting > TIME_WAITING;
        }

        AdsManager.Instance.ShowAppOpenAds();
        return true;
    }
}

/*
 * Takes one rewarded request at a time and carries it to a result. ViewRewardedVideo claims
 * IsRewardedOutstanding, wraps both callbacks with WrapResult, then succeeds at once, fails for
 * lack of a network, shows a loaded ad, or starts WaitToShowRewarded, which polls until an ad
 * loads or hope runs out. Each of these paths returns its result through a wrapper, which frees
 * the flag and hides the loading overlay. The load events set and clear m_isRewardedLoadFailed,
 * which the wait polls.
 */
namespace Selvanto.Ads;

// A rewarded request, from the tap to its one result.
internal partial class AdsManager
{
    private const float STEP_TIME_WAIT = 0.2f;

    /// <summary>Ends even a wait that keeps loading. It is longer than any gap between two loads.</summary>
    private const float MAX_TIME_KEEP_LOADING = 90;

    private const string NO_NETWORK = "No network available, please connect to the network and try again!";

    private bool m_isWaitingAdsRewardedShow;
    private bool m_isRewardedLoadFailed;
    private string m_rewardedPlacement = "";

    /// <summary>True from a request until its result has reached the caller.</summary>
    public bool IsRewardedOutstanding { get; private set; }

    public bool HasVideoRewawrded() => Controller.IsRewardedVideoLoaded();

    /// <summary>
    /// Runs exactly one of the two callbacks, in a later frame. A request made while another is outstanding just fails.
    /// </summary>
    public void ViewRewardedVideo(
        Action? viewAdsSuccess, Action? viewAdsFailure, string placement, bool showAdsNotAvailable)
    {
        if (IsRewardedOutstanding)
        {
            // Goes round WrapResult, which would free the flag and hide the overlay of the request
            // still under way.
            MainThread.Post(() => viewAdsFailure?.Invoke());
            return;
        }

        (IsRewardedOutstanding, m_rewardedPlacement) = (true, placement);
        var (success, failure) = (WrapResult(viewAdsSuccess), WrapResult(viewAdsFailure));
        if (SVGameConfig.Instance.IsSkipAds())
        {
            success();
            return;
        }

        if (!HasVideoRewawrded() && IsNetworkNotAvailable())
        {
            // Without a success callback NoAdsToShow cannot take its skip branch, so being offline
            // gives no reward.
            NoAdsToShow(null, failure, showAdsNotAvailable);
            return;
        }

        m_isWaitingAdsRewardedShow = true;
        UILoadingScreen.Instance.OnLoadingScreen(keepLoading: true, isAdsNotice: false);
        if (HasVideoRewawrded())
        {
            Controller.ShowRewardedVideo(success, failure);
            Count(TrackingEventName.ADS_REWARDED_SHOW_READY);
        }
        else
        {
            StartRoutine(WaitToShowRewarded(success, failure, showAdsNotAvailable));
        }
    }

    private static void HideOverlay() => UILoadingScreen.Instance.OffLoadingScreen(false, false);

    private static void ShowNoAdsNotice()
    {
        var description = App.IsOnline ? TermOr(ScriptLocalization.NO_ADS_AVAILABLE, "No ads available") : NO_NETWORK;
        if (UIPopUpManager.Instance.IsAlive())
        {
            UIPopUpManager.Instance.CreateNotificationPopUp(TermOr(ScriptLocalization.FAILED, "Failed"), description);
        }

        static string TermOr(string? term, string fallback) => string.IsNullOrEmpty(term) ? fallback : term;
    }

    private Action WrapResult(Action? callback) => AdCallbacks.OnMainThread(() =>
    {
        // The flag is freed and the overlay hidden before the callback runs, so that the callback
        // may start a new request and keep its overlay. The time is stamped on a failure too, and
        // delays the next timed interstitial.
        IsRewardedOutstanding = false;
        HideOverlay();
        App.Guard(callback);
        m_countTimeRewardedAds = Now;
    });

    private IEnumerator<Wait> WaitToShowRewarded(
        Action onViewAdsSuccess, Action onViewAdsFailure, bool showAdsNotAvailable)
    {
        this.PostEvent(SVEventID.AdsStartWaitToShow);
        var (maxTime, keepLoading) = (m_remoteData.RewardedAdsTimeWaitLoad, m_remoteData.RewardedAdsKeepLoading);
        // The count is the time waited so far, in steps. With maxTime 1 and keepLoading off, the
        // check at 1.0 goes on and the one at about 1.2 gives up.
        for (var count = STEP_TIME_WAIT; ; count += STEP_TIME_WAIT)
        {
            yield return Wait.RealSeconds(STEP_TIME_WAIT);
            if (HasVideoRewawrded())
            {
                Controller.ShowRewardedVideo(onViewAdsSuccess, onViewAdsFailure);
                this.PostEvent(SVEventID.AdsWaitCompleted);
                Count(TrackingEventName.ADS_REWARDED_SHOW_READY);
                yield break;
            }

            // Until the mediation has started, no load is under way that could end the wait.
            var isStillHopeful = keepLoading && IsInitSDKSuccess && count <= MAX_TIME_KEEP_LOADING;
            // A failed load ends the wait even when loading may go on; an ad that is ready was
            // already taken above.
            if (m_isRewardedLoadFailed || (count > maxTime && !isStillHopeful))
            {
                m_isRewardedLoadFailed = false;
                NoAdsToShow(onViewAdsSuccess, onViewAdsFailure, showAdsNotAvailable);
                HideOverlay();
                this.PostEvent(SVEventID.AdsWaitCompleted);
                yield break;
            }
        }
    }

    private void NoAdsToShow(Action? showAdsSuccess, Action? showAdsFailed, bool showAdsNotAvailable)
    {
        // Gives the reward without a rewarded ad. The interstitial is only offered: its own pacing
        // may refuse it, and the success follows either way.
        if (showAdsSuccess is not null && LiveConfig.RewardedCanSkip)
        {
            if (IsInterstitialAdsLoaded())
            {
                ShowInterstitialAds(forceShowAds: false, REWARDED);
            }

            showAdsSuccess();
            return;
        }

        showAdsFailed?.Invoke();
        Count(TrackingEventName.ADS_REWARDED_SHOW_NOT_READY);
        if (showAdsNotAvailable)
        {
            ShowNoAdsNotice();
        }
    }
}

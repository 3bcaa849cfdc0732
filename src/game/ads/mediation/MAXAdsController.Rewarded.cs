/*
 * Follows one rewarded show at a time from ShowRewardedVideo to its success or failure callback.
 * The show is outstanding while m_rewardedDeadline is set, and the notices for display, reward and
 * close move it along. A reward may come before the close or within a short grace after it, so
 * both the reward handler and HandleRewardedAd can finish the show. A failed display or a deadline
 * that runs out finishes it too. These paths meet in EndRewardedShow and then ask for the next ad.
 */
using Selvanto.Ads;
using Selvanto.Platform.Services;

namespace Selvanto;

// Keeps a rewarded ad loaded, and turns each show's notices into exactly one result.
internal sealed partial class MAXAdsController
{
    /// <summary>How long after the close a reward still counts, in real time.</summary>
    private const float REWARD_GRACE = 0.1f;

    // Both are game time, which stands still under an ad: neither can run out on one that is being watched.
    private const float MAX_TIME_TO_DISPLAY = 10;
    private const float MAX_TIME_TO_CLOSE = 60;

    private Action? m_showRewardVideoSuccess;
    private Action? m_showRewardVideoFailed;
    private bool m_isLoadingRewarded;
    private int m_countRetryRewarded;
    /// <summary>
    /// True from the close until the result is given, which tells HandleRewardedAd whether the show
    /// still needs one.
    /// </summary>
    private bool m_isCompletedCloseRewardVideo;
    private bool m_isCompletedReward;
    /// <summary>
    /// Cleared by the next ShowRewardedVideo, not by EndRewardedShow. A reward that arrives between
    /// shows therefore only sets m_isCompletedReward, which the next show clears as well.
    /// </summary>
    private bool m_isRewardedDisplayed;

    /// <summary>Runs from a show to its result, and ends a show that the mediation has gone quiet about.</summary>
    private Routine? m_rewardedDeadline;

    private AdUnit RewardedUnit => new(AdFormat.Rewarded, m_rewardVideoID);

    private bool IsRewardedOutstanding => m_rewardedDeadline is not null;

    public override void ShowRewardedVideo(Action? showSuccess, Action? showFailed)
    {
        // A second caller fails at once, and the callbacks and flags of the running show stay
        // untouched.
        if (IsRewardedOutstanding)
        {
            showFailed?.Invoke();
            return;
        }

        (m_isRewardedDisplayed, m_isCompletedCloseRewardVideo, m_isCompletedReward) = (false, false, false);
        (m_showRewardVideoSuccess, m_showRewardVideoFailed) = (showSuccess, showFailed);
        SetRewardedDeadline(MAX_TIME_TO_DISPLAY);
        Mediation.Show(RewardedUnit);
    }

    private static void OnRewardedAdClickedEvent(AdNotice ad)
    {
    }

    private static void OnRewardedAdRevenuePaidEvent(AdNotice ad) =>
        SVAdsEvent.Rewarded.ReportRevenue(GetAdImpression(ad));

    private void InitializeRewardedAds()
    {
        Mediation.Listen(AdFormat.Rewarded, new()
        {
            [AdNoticeKind.Loaded] = OnRewardedAdLoadedEvent,
            [AdNoticeKind.LoadFailed] = OnRewardedAdLoadFailedEvent,
            [AdNoticeKind.Displayed] = OnRewardedAdDisplayedEvent,
            [AdNoticeKind.DisplayFailed] = OnRewardedAdFailedToDisplayEvent,
            [AdNoticeKind.Clicked] = OnRewardedAdClickedEvent,
            [AdNoticeKind.RevenuePaid] = OnRewardedAdRevenuePaidEvent,
            [AdNoticeKind.Hidden] = OnRewardedAdHiddenEvent,
            [AdNoticeKind.RewardEarned] = OnRewardedAdReceivedRewardEvent,
        });
        LoadRewardedAd();
    }

    private void LoadRewardedAd()
    {
        if (m_isInitCompleted && !m_isLoadingRewarded && m_rewardVideoID.Length > 0)
        {
            m_isLoadingRewarded = true;
            Mediation.Load(RewardedUnit);
            SVAdsEvent.Rewarded.OnAdRequest();
        }
    }

    private IEnumerator<Wait> IEWaitReloadRewardedAds(float delay) => AdRetry.After(delay, LoadRewardedAd);

    private void OnRewardedAdLoadedEvent(AdNotice ad)
    {
        (m_countRetryRewarded, m_isLoadingRewarded, m_isRewardedLoaded) = (0, false, true);
        SVAdsEvent.Rewarded.OnAdRequestSuccess(GetAdInfo(ad));
    }

    private void OnRewardedAdLoadFailedEvent(AdNotice failure)
    {
        SVAdsEvent.Rewarded.OnAdRequestFailed(GetAdError(failure.Unit.Id, failure.Error));
        m_isLoadingRewarded = false;
        StartRoutine(IEWaitReloadRewardedAds(GetRetryTime(++m_countRetryRewarded)));
    }

    private void OnRewardedAdDisplayedEvent(AdNotice ad)
    {
        m_isRewardedDisplayed = true;
        // A show that ran past its display deadline has had its result, so a late display must not
        // start another deadline. In time, the 10 seconds give way to 60: a display at 4 seconds
        // moves the limit to 64, in game time.
        if (IsRewardedOutstanding)
        {
            SetRewardedDeadline(MAX_TIME_TO_CLOSE);
        }

        SVAdsEvent.Rewarded.OnAdShow(GetAdInfo(ad));
        SVAdsEvent.Instance.IsShowingAds = true;
    }

    private void OnRewardedAdFailedToDisplayEvent(AdNotice failure)
    {
        m_isRewardedLoaded = false;
        EndRewardedShow(isRewarded: false);
        SVAdsEvent.Rewarded.OnAdShowFailed(GetAdError(failure.Unit.Id, failure.Error));
        LoadRewardedAd();
    }

    private void OnRewardedAdHiddenEvent(AdNotice ad)
    {
        (m_isCompletedCloseRewardVideo, m_isRewardedLoaded) = (true, false);
        StartRoutine(HandleRewardedAd());
        SVAdsEvent.Rewarded.OnAdClosed(GetAdInfo(ad));
        StartRoutine(IEResetShowingAds());
    }

    private void OnRewardedAdReceivedRewardEvent(AdNotice ad)
    {
        // A reward that comes before this ad is on screen is a late one for the last ad, and must not pay for this.
        if (!m_isRewardedDisplayed)
        {
            return;
        }

        m_isCompletedReward = true;
        // Before the close the reward is only noted, and HandleRewardedAd gives the result later.
        // After the close the result is given now, which clears the closed flag so that the
        // waiting HandleRewardedAd does nothing.
        if (m_isCompletedCloseRewardVideo)
        {
            EndRewardedShow(isRewarded: true);
            LoadRewardedAd();
        }
    }

    private IEnumerator<Wait> HandleRewardedAd()
    {
        // Real time, so a game clock that stands still cannot hold the result back.
        yield return Wait.RealSeconds(REWARD_GRACE);

        // Otherwise a reward that came just after the close has given the result already.
        if (m_isCompletedCloseRewardVideo)
        {
            EndRewardedShow(m_isCompletedReward);
            LoadRewardedAd();
        }
    }

    private void SetRewardedDeadline(float seconds)
    {
        // The old routine must stop first, or the display deadline would still end a show that is
        // already on screen.
        m_rewardedDeadline?.Stop();
        m_rewardedDeadline = StartRoutine(IEAbandonRewardedShow(seconds));
    }

    private IEnumerator<Wait> IEAbandonRewardedShow(float seconds)
    {
        yield return Wait.Seconds(seconds);
        m_isRewardedLoaded = false;
        // Without a close notice nothing else would lower this flag, and app-open ads would stay
        // blocked.
        SVAdsEvent.Instance.IsShowingAds = false;
        EndRewardedShow(m_isCompletedReward);
        LoadRewardedAd();
    }

    private void EndRewardedShow(bool isRewarded)
    {
        // The callback is picked and the state cleared before it is invoked. It may therefore
        // start a new show at once, and a second call for the same show finds null and gives no
        // second result.
        var result = isRewarded ? m_showRewardVideoSuccess : m_showRewardVideoFailed;
        m_rewardedDeadline?.Stop();
        (m_rewardedDeadline, m_showRewardVideoSuccess, m_showRewardVideoFailed) = (null, null, null);
        (m_isCompletedCloseRewardVideo, m_isCompletedReward) = (false, false);
        result?.Invoke();
    }
}

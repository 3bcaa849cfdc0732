/*
 * Loads, shows and replaces full-screen ads from two units, a primary and an optional backup. Each
 * unit has its own loading flag, retry count and stored notice, and a notice that is not null
 * means an ad is ready. A request clears the notice, a load fills it, and a failed load starts a
 * delayed retry of the same unit. After a close or a failed display, ReplaceInterstitial requests
 * the primary, whichever unit was spent. SVAdsEvent.IsShowingAds goes up on display and comes down
 * shortly after the close.
 */
using Selvanto.Ads;
using Selvanto.Platform.Services;

namespace Selvanto;

// The primary interstitial is always kept loaded. The backup, when allowed, serves the first one of the run.
internal sealed partial class MAXAdsController
{
    private const float BACKUP_DELAY = 1;

    /// <summary>Outlasts the resume that follows a closed ad, so that it brings no app-open ad.</summary>
    private const float SHOWING_RESET_DELAY = 0.2f;

    private bool m_isLoadingInterstitial;
    private int m_countRetryInterstitial;
    private AdNotice? m_interstitialInfor;
    private bool m_isLoadingInterstitialBackup;
    private int m_countRetryInterstitialBackup;
    private AdNotice? m_interstitialBackupInfor;

    /// <summary>
    /// Read from the settings asset on each use, unlike the primary id that SetupSetting copies, so
    /// it throws when the asset cannot be loaded.
    /// </summary>
    private static AdUnit BackupUnit => new(AdFormat.Interstitial, SVAdsSettings.Required.MAX_AdInterstitialBackupID);

    private AdUnit PrimaryUnit => new(AdFormat.Interstitial, m_interstitialAdsID);

    /// <summary>
    /// Turning the backup off takes a loaded one out of use at once, though its notice stays
    /// stored.
    /// </summary>
    private bool HasBackup => m_allowLoadInterstitialBackup && m_interstitialBackupInfor is not null;

    public override bool IsInterstitialAdsLoaded() => m_interstitialInfor is not null || HasBackup;

    public override void ShowInterstitialAds()
    {
        if (IsInterstitialAdsLoaded())
        {
            // A ready backup goes first. Once it is spent its notice is null, and the next show
            // falls to the primary.
            Mediation.Show(HasBackup ? BackupUnit : PrimaryUnit);
        }
    }

    public override void RequestInterstitialAds()
    {
        // The loading flag keeps a second request from going out before the first is answered.
        // Clearing the notice stops the primary from counting as loaded until the new ad arrives.
        if (m_isInitCompleted && !m_isLoadingInterstitial && m_interstitialAdsID.Length > 0)
        {
            (m_interstitialInfor, m_isLoadingInterstitial) = (null, true);
            Mediation.Load(PrimaryUnit);
            SVAdsEvent.Interstitial.OnAdRequest();
        }
    }

    public override void UpdateInterstitialConfig(bool isLoadBackupID)
    {
        if (isLoadBackupID == m_allowLoadInterstitialBackup)
        {
            return;
        }

        m_allowLoadInterstitialBackup = isLoadBackupID;
        // Before the start is complete the choice is only stored, and InitializeInterstitialAds
        // reads it later.
        if (isLoadBackupID && m_isInitCompleted)
        {
            StartRoutine(IEWaitReloadInterstitialBackup(BACKUP_DELAY));
        }
    }

    private static IEnumerator<Wait> IEResetShowingAds()
    {
        yield return Wait.Seconds(SHOWING_RESET_DELAY);
        SVAdsEvent.Instance.IsShowingAds = false;
    }

    private static void OnInterstitialDisplayedEvent(AdNotice ad)
    {
        SVAdsEvent.Interstitial.OnAdShow(GetAdInfo(ad));
        SVAdsEvent.Instance.IsShowingAds = true;
    }

    private static void OnInterstitialClickedEvent(AdNotice ad)
    {
    }

    private static void OnInterstitialPaidEvent(AdNotice ad) =>
        SVAdsEvent.Interstitial.ReportRevenue(GetAdImpression(ad));

    private void InitializeInterstitialAds()
    {
        Mediation.Listen(AdFormat.Interstitial, new()
        {
            [AdNoticeKind.Loaded] = OnInterstitialLoadedEvent,
            [AdNoticeKind.LoadFailed] = OnInterstitialLoadFailedEvent,
            [AdNoticeKind.DisplayFailed] = OnInterstitialAdFailedToDisplayEvent,
            [AdNoticeKind.Displayed] = OnInterstitialDisplayedEvent,
            [AdNoticeKind.Clicked] = OnInterstitialClickedEvent,
            [AdNoticeKind.Hidden] = OnInterstitialHiddenEvent,
            [AdNoticeKind.RevenuePaid] = OnInterstitialPaidEvent,
        });
        // With the backup allowed and its id set, only the backup is requested from here, after
        // one second; the primary waits until ReplaceInterstitial runs. Otherwise the primary is
        // requested at once.
        if (m_allowLoadInterstitialBackup && BackupUnit.Id.Length > 0)
        {
            StartRoutine(IEWaitReloadInterstitialBackup(BACKUP_DELAY));
        }
        else
        {
            RequestInterstitialAds();
        }
    }

    private void RequestInterstitialBackup()
    {
        // m_isInitCompleted is not checked here, because the paths that lead to this method begin
        // only after the start is complete.
        if (BackupUnit.Id.Length > 0 && !m_isLoadingInterstitialBackup)
        {
            (m_interstitialBackupInfor, m_isLoadingInterstitialBackup) = (null, true);
            Mediation.Load(BackupUnit);
            SVAdsEvent.Interstitial.OnAdRequest();
        }
    }

    private IEnumerator<Wait> IEWaitReloadInterstitialAds(float timeDelay) =>
        AdRetry.After(timeDelay, RequestInterstitialAds);

    private IEnumerator<Wait> IEWaitReloadInterstitialBackup(float timeDelay) =>
        AdRetry.After(timeDelay, RequestInterstitialBackup);

    private void OnInterstitialLoadedEvent(AdNotice ad)
    {
        if (ad.Unit == PrimaryUnit)
        {
            (m_countRetryInterstitial, m_isLoadingInterstitial, m_interstitialInfor) = (0, false, ad);
        }
        else
        {
            (m_countRetryInterstitialBackup, m_isLoadingInterstitialBackup, m_interstitialBackupInfor) = (0, false, ad);
        }

        SVAdsEvent.Interstitial.OnAdRequestSuccess(GetAdInfo(ad));
    }

    private void OnInterstitialLoadFailedEvent(AdNotice failure)
    {
        SVAdsEvent.Interstitial.OnAdRequestFailed(GetAdError(failure.Unit.Id, failure.Error));
        if (failure.Unit == PrimaryUnit)
        {
            m_isLoadingInterstitial = false;
            // The count goes up before it is used, so the first failure asks for the wait of retry
            // 1. A load sets it back to 0.
            StartRoutine(IEWaitReloadInterstitialAds(GetRetryTime(++m_countRetryInterstitial)));
        }
        else
        {
            m_isLoadingInterstitialBackup = false;
            StartRoutine(IEWaitReloadInterstitialBackup(GetRetryTime(++m_countRetryInterstitialBackup)));
        }
    }

    private void OnInterstitialAdFailedToDisplayEvent(AdNotice failure)
    {
        SVAdsEvent.Interstitial.OnAdShowFailed(GetAdError(failure.Unit.Id, failure.Error));
        ReplaceInterstitial(failure.Unit);
    }

    private void OnInterstitialHiddenEvent(AdNotice ad)
    {
        SVAdsEvent.Interstitial.OnAdClosed(GetAdInfo(ad));
        ReplaceInterstitial(ad.Unit);
        StartRoutine(IEResetShowingAds());
    }

    private void ReplaceInterstitial(AdUnit spent)
    {
        // Only the backup's notice needs clearing here, since RequestInterstitialAds clears the
        // primary's own.
        if (spent != PrimaryUnit)
        {
            m_interstitialBackupInfor = null;
        }

        RequestInterstitialAds();
    }
}

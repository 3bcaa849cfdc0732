/*
 * Creates the rectangle ad, leaves its refreshing to the mediation, and shows or hides it on
 * request. InitializeMRec registers the handlers and calls LoadMREC, which runs again after a
 * delay when a load fails. Showing and hiding do nothing until the mediation has started.
 */
using Selvanto.Ads;
using Selvanto.Platform.Services;

namespace Selvanto;

// The medium rectangle, kept loaded at the bottom of the screen and hidden until someone asks for it.
internal sealed partial class MAXAdsController
{
    private const int MREC_HEIGHT = 250;

    private int m_countRetryMREC;

    private AdUnit RectangleUnit => new(AdFormat.Rectangle, m_MRECsID);

    public override void ShowMRec()
    {
        if (m_isInitCompleted)
        {
            Mediation.Show(RectangleUnit);
        }
    }

    public override void HideMRec()
    {
        if (m_isInitCompleted)
        {
            Mediation.Hide(RectangleUnit);
        }
    }

    public override int GetMRECHeight() => m_MRECHeight;

    private static void OnMRecAdClickedEvent(AdNotice ad)
    {
    }

    /// <summary>
    /// SVAdsEvent has no event group for rectangles, so the revenue goes straight to the listeners
    /// that count all formats.
    /// </summary>
    private static void OnMRecAdRevenuePaidEvent(AdNotice ad) => HandleAdPaidEvent(ad);

    private static void OnMRecAdExpandedEvent(AdNotice ad)
    {
    }

    private static void OnMRecAdCollapsedEvent(AdNotice ad)
    {
    }

    private void InitializeMRec()
    {
        Mediation.Listen(AdFormat.Rectangle, new()
        {
            [AdNoticeKind.Loaded] = OnMRecAdLoadedEvent,
            [AdNoticeKind.LoadFailed] = OnMRecAdLoadFailedEvent,
            [AdNoticeKind.Clicked] = OnMRecAdClickedEvent,
            [AdNoticeKind.RevenuePaid] = OnMRecAdRevenuePaidEvent,
            [AdNoticeKind.Expanded] = OnMRecAdExpandedEvent,
            [AdNoticeKind.Collapsed] = OnMRecAdCollapsedEvent,
        });
        LoadMREC();
    }

    private void LoadMREC()
    {
        if (!m_isInitCompleted || m_MRECsID.Length == 0)
        {
            return;
        }

        // A rectangle that had loaded is destroyed before the same unit is created again.
        if (m_isMRECLoaded)
        {
            Mediation.Destroy(RectangleUnit);
        }

        m_isMRECLoaded = false;
        Mediation.Create(RectangleUnit, ScreenEdge.Bottom);
        Mediation.StartAutoRefresh(RectangleUnit);
        CalculateMRECHeightDP();
    }

    /// <summary>
    /// The height is fixed, unlike the banner's: at 320 dpi, 250 units become 500 pixels.
    /// </summary>
    private void CalculateMRECHeightDP() => m_MRECHeight = ToPixels(MREC_HEIGHT);

    private IEnumerator<Wait> IEWaitLoadMREC(float timeDelay) => AdRetry.After(timeDelay, LoadMREC);

    /// <summary>
    /// A load ends the run of failures, so the next failure waits as a first one does.
    /// </summary>
    private void OnMRecAdLoadedEvent(AdNotice ad) => (m_isMRECLoaded, m_countRetryMREC) = (true, 0);

    private void OnMRecAdLoadFailedEvent(AdNotice failure) =>
        StartRoutine(IEWaitLoadMREC(GetRetryTime(++m_countRetryMREC)));
}

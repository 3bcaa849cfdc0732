/*
 * Reserves room for a banner by giving an ad strip the banner's height and pulling the board's
 * edge in by as much. ResizeBoard takes the settings from the profile and the remote
 * configuration, lets DoResizeBoard do the work and then hides what is not needed at the top. It
 * runs on start, or when a caller such as UIMainGame asks.
 */
using Selvanto.Ads;

namespace Selvanto;

/// <summary>Keeps a strip at the top or the bottom of a layout free for the banner.</summary>
internal sealed class UIBannerAutoResize : Component
{
    /// <summary>
    /// Any position other than these two counts as the bottom.
    /// </summary>
    private const int NO_BANNER = 0;
    private const int TOP_BANNER = 2;

    internal bool m_isAutoResize = true;
    internal required Canvas m_mainCanvas;
    internal required LayoutRect m_boardResizer;
    internal required LayoutRect m_topAd;
    internal required LayoutRect m_bottomAd;
    internal SceneObject? m_topSafeArea;

    /// <summary>Makes room for a medium rectangle instead.</summary>
    internal bool m_isMREC;

    public void ResizeBoard()
    {
        var position = GameManager.Instance.RemoteConfigData.BannerPosition;
        DoResizeBoard(ProfileManager.Instance.UserData.IsRemoveAds, position, m_isMREC);
        SetupTopOptional();
    }

    public void DoResizeBoard(bool isRemoveAds = false, int bannerPosition = TOP_BANNER, bool isMrec = false)
    {
        // The argument is remembered, so a later ResizeBoard measures the same kind of ad.
        m_isMREC = isMrec;
        if (bannerPosition == NO_BANNER || isRemoveAds)
        {
            return;
        }

        var pixels = m_isMREC ? AdsManager.Instance.GetMRECHeight() : AdsManager.Instance.GetBannerHeight();
        // Ad heights come in pixels and layouts use canvas units: 150 pixels at a scale factor of
        // 1.5 make 100 units.
        var height = pixels / m_mainCanvas.GetScaleFactor();
        if (bannerPosition == TOP_BANNER)
        {
            m_topAd.ExtraSize = m_topAd.ExtraSize with { Y = height };
            // Negative, because the offset is measured upwards from the top anchor and the board's
            // edge has to come down.
            m_boardResizer.OffsetMax = m_boardResizer.OffsetMax with { Y = -height };
        }
        else
        {
            m_bottomAd.ExtraSize = m_bottomAd.ExtraSize with { Y = height };
            m_boardResizer.OffsetMin = m_boardResizer.OffsetMin with { Y = height };
        }
    }

    public void SetupTopOptional()
    {
        if (!AdsManager.Instance.IsBannerAvailable())
        {
            m_topSafeArea?.SetActive(false);
        }

        if (GameManager.Instance.RemoteConfigData.BannerDisableDisplay)
        {
            m_topAd.Object.SetActive(false);
        }
    }

    protected override void OnStart()
    {
        // Switched off, the layout waits for someone else to call ResizeBoard or DoResizeBoard.
        if (m_isAutoResize)
        {
            ResizeBoard();
        }
    }
}

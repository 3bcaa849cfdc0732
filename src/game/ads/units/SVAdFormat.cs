using Selvanto.Platform.Services;

namespace Selvanto.Ads;

/// <summary>An ad format that runs by itself, beside the controller that made it.</summary>
internal abstract class SVAdFormat : Component
{
    private const float MICROS_PER_UNIT = 1_000_000;

    protected string m_adID = "";
    protected bool m_isEnable;

    /// <summary>The one record that goes with every event of this unit.</summary>
    protected SVAdInfo m_adInfo = new();

    protected SVAdImpressionData m_adImpressionData;
    protected bool m_isLoaded;
    protected bool m_isShowing;
    protected int m_countRetry;

    public bool IsShowing => m_isShowing;

    public virtual void Initialize(string id)
    {
    }

    public virtual void Initialize(string id, int targetPos)
    {
    }

    public virtual bool IsAvailable() => m_isLoaded;

    public virtual void Show()
    {
    }

    public virtual void Hide()
    {
    }

    public virtual void Load()
    {
    }

    public virtual void DestroyAds()
    {
    }

    public virtual void UpdateEnable(bool isEnable) => m_isEnable = isEnable;

    public virtual float GetRetryTime(int retryCount) => AdRetry.Seconds(retryCount);

    protected void Describe(string id, string platform, string format)
    {
        m_adID = id;
        m_adInfo = new SVAdInfo { AdID = id, Platform = platform, Format = format };
        m_adImpressionData = new SVAdImpressionData { Platform = platform, UnitName = id, Format = format };
    }

    protected void ReportPayment(PaidAdEvents events, AdPayment payment)
    {
        // Single precision on purpose: the reported revenue is this value widened.
        m_adImpressionData.Revenue = payment.Micros / MICROS_PER_UNIT;
        m_adImpressionData.Currency = payment.Currency;
        events.ReportRevenue(m_adImpressionData);
    }
}

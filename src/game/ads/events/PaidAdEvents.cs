namespace Selvanto.Ads;

/// <summary>The events of a format that reports its own revenue.</summary>
internal sealed class PaidAdEvents : AdEvents
{
    public event Action<SVAdImpressionData>? OnAdPaidEvent;

    public void OnAdPaid(SVAdImpressionData data) => OnAdPaidEvent?.Invoke(data);

    /// <summary>Tells this format's listeners, then those who count all revenue.</summary>
    public void ReportRevenue(SVAdImpressionData data)
    {
        OnAdPaid(data);
        SVAdsEvent.OnAdPaid(data);
    }
}

/*
 * Reports currency earned and spent, ad views and lifetime-value checkpoints. Each method builds
 * its event and hands it to LogEvent, which sends it or queues it until analytics is ready. The
 * currency methods also tell the attribution service directly, outside that queue.
 */
using Selvanto.Platform.Services;
using static Selvanto.TrackingEventParameterName;

namespace Selvanto;

// Coins, ads and what they are worth.
internal sealed partial class TrackingManager
{
    /// <summary>This platform reports its own impressions, so repeating them would count them twice.</summary>
    private const string AD_PLATFORM_ADMOB = "Admob";

    /// <summary>Runs after each lifetime-value checkpoint, with the event's name.</summary>
    public Action<string>? OnLogLTVCheckpoint { get; set; }

    public void LogLTVCheckPoint(int day, double checkpoint)
    {
        // The checkpoint is scaled by 100 and padded to three digits: day 1 with 0.5 gives
        // "LTV_D1_050", and day 7 with 1.25 gives "LTV_D7_125". Invariant formatting keeps the
        // name alike in all locales.
        var name = FormattableString.Invariant($"LTV_D{day}_{checkpoint * 100:000}");
        LogEvent(name);
        OnLogLTVCheckpoint?.Invoke(name);
    }

    public void LogVirtualCurrencyEarn(string currencyName, long value, string? source, int level)
    {
        LogCurrency(TrackingEventName.EARN_VIRTUAL_CURRENCY, currencyName, value, new(SOURCE, source), level);
        Attribution.LogCurrencyEarn(currencyName, (int)value, source, level);
    }

    public void LogVirtualCurrencySpend(string currencyName, long value, string? itemName, int level)
    {
        LogCurrency(TrackingEventName.SPEND_VIRTUAL_CURRENCY, currencyName, value, new(ITEM_NAME, itemName), level);
        Attribution.LogCurrencySpend(currencyName, (int)value, itemName, level);
    }

    public void LogAdImpression(
        string? adPlatform,
        string? adSource,
        string? adUnitName,
        string? adFormat,
        double revenue,
        string? revenueCurrency)
    {
        AnalyticsParameter[] parameters =
        [
            new(AD_PLATFORM, adPlatform),
            new(AD_SOURCE, adSource),
            new(AD_UNIT_NAME, adUnitName),
            new(AD_FORMAT, adFormat),
            new(VALUE, revenue),
            new(CURRENCY, revenueCurrency),
        ];
        LogEvent(TrackingEventName.SV_AD_IMPRESSION, parameters);
        // A null platform counts as a different one, so it gets both events. The comparison is
        // case-sensitive.
        if (adPlatform != AD_PLATFORM_ADMOB)
        {
            LogEvent(TrackingEventName.AD_IMPRESSION, parameters);
        }
    }

    /// <summary>
    /// The placement becomes part of the event's name, not a parameter; null leaves the bare
    /// prefix.
    /// </summary>
    public void LogAdsRewarded(string? placement) => LogEvent(TrackingEventName.VIEW_ADS_TO + placement);

    /// <summary>
    /// The cause is the one parameter that differs: a source for earning, an item name for
    /// spending.
    /// </summary>
    private void LogCurrency(string eventName, string currencyName, long value, AnalyticsParameter cause, int level) =>
        LogEvent(eventName, new(VIRTUAL_CURRENCY_NAME, currencyName), new(VALUE, value), cause, new(LEVEL, level));
}

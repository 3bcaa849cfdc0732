/*
 * Turns game happenings into attribution events with name and value pairs. The specific methods
 * choose a token and build the pairs, then pass through LogEvent, which drops empty tokens, to
 * Send, which delivers or queues them. Ad revenue has no token and goes straight to Send.
 */
using System.Globalization;

namespace Selvanto;

/// <summary>Sends install-attribution events. An event whose token is empty is dropped.</summary>
internal sealed partial class SV_MMPManager : SingletonMono<SV_MMPManager>
{
    public const string CURRENCY = "currency";
    public const string VALUE = "value";
    public const string ID = "id";
    public const string LEVEL_NAME = "level_name";
    public const string LEVEL_SUB = "level_sub";
    public const string SOURCE = "source";

    /// <summary>
    /// These tokens start out empty, and an event stays off until its token is filled in.
    /// </summary>
    public string EventInterstitialShow = "";
    public string EventRewardedShow = "";
    public string EventLevelStart = "";
    public string EventLevelFail = "";
    public string EventLevelCompleted = "";
    public string EventUserJourney = "";
    public string EventCurrencyEarn = "";
    public string EventCurrencySpend = "";

    public static void LogAdRevenue(string? monetizationNetwork, double eventRevenue, string? revenueCurrency) =>
        Send(bridge => bridge.LogAdRevenue(monetizationNetwork, eventRevenue, revenueCurrency));

    public void LogEvent(string? eventName)
    {
        if (!string.IsNullOrEmpty(eventName))
        {
            Send(bridge => bridge.LogEvent(eventName));
        }
    }

    /// <param name="parametersString">Name, value, name, value.</param>
    public void LogEvent(string? eventName, params string?[] parametersString)
    {
        if (!string.IsNullOrEmpty(eventName))
        {
            // The array may wait in the queue and is read on sending, so a caller that passes its
            // own must not change it afterwards.
            Send(bridge => bridge.LogEvent(eventName, parametersString));
        }
    }

    public void LogEventWithLevel(string? eventName, int level) => LogEvent(eventName, LEVEL_NAME, TextOf(level));

    public void LogEventAdsRewarded(int level, string? source) =>
        LogEvent(EventRewardedShow, LEVEL_NAME, TextOf(level), SOURCE, source);

    public void LogCurrencyEarn(string currency, int value, string? source, int level) =>
        LogCurrency(EventCurrencyEarn, currency, value, source, level);

    public void LogCurrencySpend(string currency, int value, string? source, int level) =>
        LogCurrency(EventCurrencySpend, currency, value, source, level);

    /// <summary>
    /// The step travels as a value under one shared token: "open" at level 3 gives id=open,
    /// level_name=3.
    /// </summary>
    public void LogEventUserJourney(string eventName, int level) =>
        LogEvent(EventUserJourney, ID, eventName, LEVEL_NAME, TextOf(level));

    /// <summary>
    /// The invariant culture keeps the digits and sign the same on every device.
    /// </summary>
    private static string TextOf(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Names and values must alternate, as the bridge pairs them by position; a null source is sent
    /// as empty text.
    /// </summary>
    private void LogCurrency(string token, string currency, int value, string? source, int level) =>
        LogEvent(token, CURRENCY, currency, VALUE, TextOf(value), LEVEL_NAME, TextOf(level), SOURCE, source);
}

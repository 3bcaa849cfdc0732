/*
 * Converts between dates and Unix seconds, finds the bounds of a week and turns durations into
 * text. The duration methods split seconds into parts and print them in the invariant culture,
 * with at least two digits to a part.
 */
namespace Selvanto;

internal static partial class MainGameUtils
{
    private const int SECONDS_PER_HOUR = 3600;
    private const int SECONDS_PER_DAY = 24 * SECONDS_PER_HOUR;

    /// <summary>A time that is not marked as UTC counts as local.</summary>
    public static long DateTimeToUnixTimestamp(DateTime utcTime) => new DateTimeOffset(utcTime).ToUnixTimeSeconds();

    /// <summary>Uses the time zone's present offset, whatever it was at that time.</summary>
    public static long LocalTimeToUnixTimestamp(DateTime localTime) =>
        (localTime.Ticks / TimeSpan.TicksPerSecond) - (DateTime.UnixEpoch.Ticks / TimeSpan.TicksPerSecond)
        - (long)TimeZoneInfo.Local.GetUtcOffset(Clock.Now).TotalSeconds;

    /// <summary>
    /// The epoch is marked as UTC and adding seconds keeps that mark, which the conversion to local
    /// time depends on.
    /// </summary>
    public static DateTime UnixTimestampToDateTime(long timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);

    public static DateTime UnixTimestampToLocalDateTime(long timestamp) =>
        UnixTimestampToDateTime(timestamp).ToLocalTime();

    /// <summary>Weeks start on Monday.</summary>
    public static DateTime GetStartOfWeek(DateTime utcTime) =>
        utcTime.Date.AddDays(-(((int)utcTime.DayOfWeek + 6) % 7));

    /// <summary>
    /// Gives Sunday at 23:59:59, so a time within that day's last second already lies after it.
    /// </summary>
    public static DateTime GetEndOfWeek(DateTime utcTime) => GetStartOfWeek(utcTime).AddDays(7).AddSeconds(-1);

    /// <summary>
    /// 93600 seconds give "01d :02h", and minutes are dropped. For 7200 seconds the flag decides:
    /// "02:00:00" with it, "00d :02h" without.
    /// </summary>
    public static string DateTimeToDayString(float seconds, bool isForceFormatLower)
    {
        var days = MathF.Floor(seconds / SECONDS_PER_DAY);
        var hours = MathF.Floor((seconds - days * SECONDS_PER_DAY) / SECONDS_PER_HOUR);
        return days <= 0 && isForceFormatLower
            ? DateTimeToHourString(seconds, isForceFormatLower)
            : FormattableString.Invariant($"{days:00}d :{hours:00}h");
    }

    /// <summary>
    /// Hours do not roll over into days: 90061 seconds give "25:01:01". The cast drops any fraction
    /// of a second.
    /// </summary>
    public static string DateTimeToHourString(float seconds, bool isForceFormatLower)
    {
        var hours = MathF.Floor(seconds / SECONDS_PER_HOUR);
        var rest = (int)(seconds - hours * SECONDS_PER_HOUR);
        return ClockFace((int)hours, rest / 60, rest % 60);
    }

    public static string TotalSecondsToString(int totalSeconds) =>
        ClockFace(totalSeconds / SECONDS_PER_HOUR, totalSeconds / 60 % 60, totalSeconds % 60);

    private static string ClockFace(int hours, int minutes, int seconds) =>
        FormattableString.Invariant($"{hours:00}:{minutes:00}:{seconds:00}");
}

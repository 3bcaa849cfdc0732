using System.Globalization;

namespace Selvanto;

/// <summary>Dates kept as text, in the form of the device's culture, which may have changed since.</summary>
internal static class StoredDate
{
    public static string Now => Format(Clock.Now);

    public static string Format(DateTime date) => date.ToString(CultureInfo.CurrentCulture);

    /// <summary>Exact forms come first: read loosely, another culture's day and month could change places.</summary>
    public static DateTime? Parse(string? text) => string.IsNullOrEmpty(text)
        ? null
        : ParseExactly(text, CultureInfo.CurrentCulture)
            ?? ParseInAnyCulture(text)
            ?? (DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date) ? date : null);

    /// <summary>True unless this year or this day of the year is after the date's.</summary>
    public static bool IsToday(DateTime date) => Clock.Now.DayOfYear <= date.DayOfYear && Clock.Now.Year <= date.Year;

    /// <summary>The same for a preference. An empty one is not today; one that does not parse counts as now.</summary>
    public static bool IsTodayIn(string preferenceKey) =>
        Preferences.GetString(preferenceKey) is { Length: > 0 } text && IsToday(Parse(text) ?? Clock.Now);

    private static DateTime? ParseExactly(string text, CultureInfo culture) =>
        DateTime.TryParseExact(text, "G", culture, DateTimeStyles.None, out var date) ? date : null;

    /// <summary>A reading that lies in the future is by the wrong culture's calendar.</summary>
    private static DateTime? ParseInAnyCulture(string text) => CultureInfo.GetCultures(CultureTypes.SpecificCultures)
        .Select(culture => ParseExactly(text, culture))
        .FirstOrDefault(date => date <= Clock.Now);
}

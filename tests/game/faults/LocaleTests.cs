/*
 * Plays the game in one locale after another on the same data folder, to catch saved dates,
 * numbers or names that only the writing locale can read. Each run wins one level, checks what
 * earlier runs left, changes some state and quits before the clock moves on.
 */
using Selvanto.Achievement;

namespace Selvanto.Tests;

public class LocaleTests
{
    /// <summary>Brings the second run to 3 April, whose day and month another locale could swap.</summary>
    private const int DAYS_APART = 20;

    /// <summary>
    /// These locales differ in decimal sign, date order, calendar and the casing of the letter i.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "tr-TR", "en-US")]
    [InlineData("th-TH", "en-US", "de-DE", "th-TH")]
    [InlineData("tr-TR", "ar-SA", "sv-SE")]
    public void Progress_and_settings_carry_over_when_the_locale_changes_between_runs(params string[] locales)
    {
        using var app = new TestApp();
        app.ServeRemoteConfig(new { RewardedTimeShow = 1.5 });
        foreach (var (run, locale) in locales.Index())
        {
            using var culture = new InCulture(locale);
            app.ReplaceLevel(run + 1, Json.Write(Lots.OneCar));
            app.BootAndWin();

            // Everything that reads a date which the last run wrote in its own form.
            var profile = ProfileManager.Instance;
            // Counted from the first run, the days must come to 0, 20 and 40.
            Assert.Equal((run * DAYS_APART, false), (profile.CountDayPlayGame(), profile.IsTodayShowRateBox()));
            // Leaves today's date for the next run, which must not take it for its own day.
            profile.UpdateRateUsCheck();
            AchievementManager.Instance.Initialize();

            Assert.Contains($"level_completed level={run + 1}", app.EventLines);
            Assert.Equal(1.5f, GameManager.Instance.RemoteConfigData.RewardedTimeShow);
            // Each run flips the saved setting once, so the result alternates: false, true, false.
            Assert.Equal(run % 2 == 1, GameManager.Instance.ChangeViabrtionSetting());
            Assert.Equal(locale[^2..], GameManager.Instance.GetCountryCode());
            app.Quit();
            app.Now = app.Now.AddDays(DAYS_APART);
        }

        Assert.Equal("", app.ErrorOutput);
    }
}

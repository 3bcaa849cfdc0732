/*
 * Checks how localised terms are looked up, filled with parameters and reversed for right-to-left
 * languages. WithTable launches an app whose term table is replaced by TABLE, a test then picks
 * Terms.Language, and ScriptLocalization reads the term in that language.
 */
using Selvanto.Platform.Localisation;

namespace Selvanto.Tests;

public class ScriptLocalizationTests
{
    /// <summary>
    /// The gaps matter: COIN is absent from German, which gives the missing term, and only Hebrew
    /// is marked right-to-left.
    /// </summary>
    private const string TABLE = """
        {
          "Language": "English",
          "Languages": {
            "English": { "Terms": { "FAILED": "Failed", "COIN": "{Count} coins for {Who}" } },
            "German": { "Terms": { "FAILED": "Fehlgeschlagen" } },
            "Hebrew": { "IsRightToLeft": true, "Terms": { "STAR": "אבג 12 דה" } }
          }
        }
        """;

    [Fact]
    public void Every_term_ships_in_English()
    {
        // No override here, so the terms come from the app's own content.
        using var app = TestApp.Empty();

        Assert.All(typeof(ScriptLocalization).GetProperties(), term => Assert.NotEqual("", term.GetValue(null)));
    }

    [Fact]
    public void Switching_the_language_shows_on_the_next_read_and_a_missing_term_is_empty()
    {
        using var app = WithTable();
        Assert.Equal("Failed", ScriptLocalization.FAILED);

        Terms.Language = "German";

        Assert.Equal(("Fehlgeschlagen", ""), (ScriptLocalization.FAILED, ScriptLocalization.COIN));
        // The override reaches English although German is current. Count is filled from the
        // object; Who has no value there, so its placeholder stays.
        Assert.Equal(
            "3 coins for {Who}",
            ScriptLocalization.Get(
                "COIN", applyParameters: true, localParametersRoot: new { Count = 3 }, overrideLanguage: "English"));
    }

    /// <summary>
    /// Lines are broken before they are reversed: with a length of 6 the first six characters form
    /// the first line, and the remaining word goes below. Keeping numbers leaves 12 readable, where
    /// plain reversal gives 21.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true, "אבג 12 דה")]
    [InlineData(true, 0, true, "הד 12 גבא")]
    [InlineData(true, 0, false, "הד 21 גבא")]
    [InlineData(true, 6, true, "12 גבא\nהד")]
    public void Right_to_left_text_is_turned_round_line_by_line(
        bool fix, int lineLength, bool keepNumbers, string expected)
    {
        using var app = WithTable();
        Terms.Language = "Hebrew";

        Assert.Equal(expected, ScriptLocalization.Get("STAR", fix, lineLength, keepNumbers));
    }

    private static TestApp WithTable() => TestApp.Empty(options =>
        options with { ContentOverrides = new Dictionary<string, string?> { ["Localisation/Terms"] = TABLE } });
}

/*
 * Looks up translated texts in a table that is read from the content on first use and kept until
 * the app resets. Translate picks the language, finds the term, fills in the parameters and only
 * then arranges a right-to-left text. A language, term or text that is missing gives an empty
 * string.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Selvanto.Platform.Localisation;

/// <summary>Translates terms by the table in the content folder. Without a table, no term has a translation.</summary>
public static partial class Terms
{
    private const string TABLE_PATH = "Localisation/Terms";

    private static Table? m_table;

    static Terms() => App.OnReset(() => m_table = null);

    /// <summary>The current language's name, which starts as the table gives it.</summary>
    public static string Language
    {
        get => Loaded.Language;
        // The choice is stored in the loaded table, so a reset drops it together with the table.
        set => Loaded.Language = value;
    }

    /// <summary>
    /// When reading gives null, the empty table is kept too, so the content is not read again at
    /// each lookup.
    /// </summary>
    private static Table Loaded => m_table ??= Json.ReadOrNull<Table>(Content.LoadText(TABLE_PATH)) ?? new Table();

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Parameter { get; }

    /// <summary>The term's text; empty when the language has none for it.</summary>
    public static string Translate(string term, TermOptions options = default)
    {
        var name = string.IsNullOrEmpty(options.Language) ? Language : options.Language;
        var language = Loaded.Languages.GetValueOrDefault(name);
        if (language?.Terms.GetValueOrDefault(term) is not { } text)
        {
            return "";
        }

        if (options is { FillParameters: true, Parameters: { } source })
        {
            // With a Count of 3, "{Count} left" becomes "3 left". A placeholder stays as it stands
            // when the property is missing or null.
            text = Parameter.Replace(text, match => ValueOf(source, match.Groups[1].Value) ?? match.Value);
        }

        // Arranging reverses the letters, so it must follow the filling: "{Name}" would turn into
        // "}emaN{" and no longer match.
        return language.IsRightToLeft && options.ArrangeRightToLeft
            ? RightToLeft.Arrange(text, options.MaxLineLength, options.KeepNumbers)
            : text;
    }

    private static string? ValueOf(object source, string name) =>
        source.GetType().GetProperty(name)?.GetValue(source) is { } value
            ? Convert.ToString(value, CultureInfo.InvariantCulture)
            : null;

    private sealed class Table
    {
        public string Language = "";
        public Dictionary<string, Translations?> Languages = [];
    }

    private sealed class Translations
    {
        public bool IsRightToLeft { get; init; }

        public Dictionary<string, string?> Terms { get; init; } = [];
    }
}

/*
 * Maps a culture to one of the game's SystemLanguage values for the Language property. LanguageOf
 * chooses by the two-letter code alone and hands Chinese on to ChineseOf, since that code does not
 * tell the scripts apart. Both depend on nothing but the culture they are given.
 */
using System.Globalization;

namespace Selvanto.Platform.Services;

public sealed partial class LocalBridge
{
    /// <summary>
    /// Region plays no part except for Chinese: "pt-BR" and "pt-PT" both give Portuguese. A code
    /// without an arm, such as "ga", gives Undetermined.
    /// </summary>
    private static SystemLanguage LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "af" => SystemLanguage.Afrikaans,
        "ar" => SystemLanguage.Arabic,
        "eu" => SystemLanguage.Basque,
        "be" => SystemLanguage.Belarusian,
        "bg" => SystemLanguage.Bulgarian,
        "ca" => SystemLanguage.Catalan,
        "zh" => ChineseOf(culture),
        "cs" => SystemLanguage.Czech,
        "da" => SystemLanguage.Danish,
        "nl" => SystemLanguage.Dutch,
        "en" => SystemLanguage.English,
        "et" => SystemLanguage.Estonian,
        "fo" => SystemLanguage.Faroese,
        "fi" => SystemLanguage.Finnish,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "el" => SystemLanguage.Greek,
        "he" => SystemLanguage.Hebrew,
        "hu" => SystemLanguage.Hungarian,
        "is" => SystemLanguage.Icelandic,
        "id" => SystemLanguage.Indonesian,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "lv" => SystemLanguage.Latvian,
        "lt" => SystemLanguage.Lithuanian,
        "no" or "nb" or "nn" => SystemLanguage.Norwegian,
        "pl" => SystemLanguage.Polish,
        "pt" => SystemLanguage.Portuguese,
        "ro" => SystemLanguage.Romanian,
        "ru" => SystemLanguage.Russian,
        "sr" or "hr" or "bs" => SystemLanguage.SerboCroatian,
        "sk" => SystemLanguage.Slovak,
        "sl" => SystemLanguage.Slovenian,
        "es" => SystemLanguage.Spanish,
        "sv" => SystemLanguage.Swedish,
        "th" => SystemLanguage.Thai,
        "tr" => SystemLanguage.Turkish,
        "uk" => SystemLanguage.Ukrainian,
        "vi" => SystemLanguage.Vietnamese,
        _ => SystemLanguage.Undetermined,
    };

    /// <summary>
    /// Climbs the parent cultures until a name states the script: "zh-TW" has the parent "zh-Hant"
    /// and gives TraditionalChinese. The empty name is the invariant culture, which is its own
    /// parent, so without that arm the recursion might not end.
    /// </summary>
    private static SystemLanguage ChineseOf(CultureInfo culture) => culture.Name switch
    {
        "zh-Hans" => SystemLanguage.SimplifiedChinese,
        "zh-Hant" => SystemLanguage.TraditionalChinese,
        "zh" or "" => SystemLanguage.Chinese,
        _ => ChineseOf(culture.Parent),
    };
}

/*
 * Looks up the game's texts by term. Each property passes its own name to Get, which packs the
 * options and hands them to Terms.Translate. Nothing is kept here, so each read asks for the
 * translation again.
 */
using Selvanto.Platform.Localisation;

namespace Selvanto;

/// <summary>The game's terms in the current language. A term without a translation is empty.</summary>
internal static class ScriptLocalization
{
    /// <summary>
    /// nameof ties the term to the property's name, so renaming a property also changes the term it
    /// looks up, and the translations must be renamed with it.
    /// </summary>
    public static string LOADING => Get(nameof(LOADING), overrideLanguage: null);

    public static string FAILED => Get(nameof(FAILED), overrideLanguage: null);

    public static string NO_ADS_AVAILABLE => Get(nameof(NO_ADS_AVAILABLE), overrideLanguage: null);

    public static string WRITE_YOUR_FEEDBACK => Get(nameof(WRITE_YOUR_FEEDBACK), overrideLanguage: null);

    public static string SUCCESS => Get(nameof(SUCCESS), overrideLanguage: null);

    public static string THANKS_FOR_REVIEW => Get(nameof(THANKS_FOR_REVIEW), overrideLanguage: null);

    public static string ON => Get(nameof(ON), overrideLanguage: null);

    public static string OFF => Get(nameof(OFF), overrideLanguage: null);

    public static string LOGIN_FAILED => Get(nameof(LOGIN_FAILED), overrideLanguage: null);

    public static string NOTICE_LOGIN_FAILED => Get(nameof(NOTICE_LOGIN_FAILED), overrideLanguage: null);

    public static string SONG_UNLOCKED => Get(nameof(SONG_UNLOCKED), overrideLanguage: null);

    public static string STAR => Get(nameof(STAR), overrideLanguage: null);

    public static string COIN => Get(nameof(COIN), overrideLanguage: null);

    /// <summary>
    /// The options go to TermOptions by position. Swapping ignoreRTLnumbers and applyParameters
    /// would still compile, as both are bool, so keep this order in step with the constructor's.
    /// </summary>
    public static string Get(
        string Term,
        bool FixForRTL = true,
        int maxLineLengthForRTL = 0,
        bool ignoreRTLnumbers = true,
        bool applyParameters = false,
        object? localParametersRoot = null,
        string? overrideLanguage = "") => Terms.Translate(
        Term,
        new TermOptions(
            FixForRTL, maxLineLengthForRTL, ignoreRTLnumbers, applyParameters, localParametersRoot, overrideLanguage));
}

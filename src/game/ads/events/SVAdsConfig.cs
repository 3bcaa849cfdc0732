/*
 * Holds the fixed strings for currency, platform and format; MAXAdsController takes its platform
 * and currency from here, while the format in its records comes from the notice's FormatName.
 */
namespace Selvanto.Ads;

/// <summary>The names that the ad records carry.</summary>
internal static class SVAdsConfig
{
    public const string CURRENCY_USD = "USD";

    public const string AD_PLATFORM_APPLOVIN = "AppLovin";
    public const string AD_PLATFORM_IRONSOURCE = "IronSource";
    public const string AD_PLATFORM_ADMOB = "Admob";

    public const string AD_FORMAT_BANNER = "BANNER";
    public const string AD_FORMAT_INTERSTITIAL = "INTER";
    public const string AD_FORMAT_REWARDED = "REWARDED";
    public const string AD_FORMAT_APPOPEN = "APP_OPEN";
    public const string AD_FORMAT_MREC = "MREC";
    public const string AD_FORMAT_BANNER_COLLAPSIBLE = "BANNER_COLLAPSIBLE";
}

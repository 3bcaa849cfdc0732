/*
 * Builds the catalogue's file name for the place this device is in. GetFileNameSpecificLocation
 * appends the configured song index or, without one, what FindLocation returns, which tries the
 * country before the region. LoadListSongServers and DownloadSongServers both take their names
 * from here, so a downloaded catalogue is found again at the next start only if the configuration
 * and the country still give the same suffix. Reading RemoteConfigData also fills
 * m_localizeSupport on first use, so it has to come before the lists are read.
 */
using Selvanto.Platform.Services;

namespace Selvanto;

// Which country's or region's catalogue this device gets.
internal sealed partial class GameManager
{
    private const string DEFAULT_COUNTRY = "US";

    // Catalogues are published under these codes, so even those that are not the language's usual country stay.
    private static readonly Dictionary<SystemLanguage, string> COUTRY_CODES = new()
    {
        [SystemLanguage.Afrikaans] = "ZA",
        [SystemLanguage.Arabic] = "SA",
        [SystemLanguage.Basque] = "US",
        [SystemLanguage.Belarusian] = "BY",
        [SystemLanguage.Bulgarian] = "BJ",
        [SystemLanguage.Catalan] = "ES",
        [SystemLanguage.Chinese] = "CN",
        [SystemLanguage.Czech] = "HK",
        [SystemLanguage.Danish] = "DK",
        [SystemLanguage.Dutch] = "BE",
        [SystemLanguage.English] = "US",
        [SystemLanguage.Estonian] = "EE",
        [SystemLanguage.Faroese] = "FU",
        [SystemLanguage.Finnish] = "FI",
        [SystemLanguage.French] = "FR",
        [SystemLanguage.German] = "DE",
        [SystemLanguage.Greek] = "JR",
        [SystemLanguage.Hebrew] = "IL",
        [SystemLanguage.Hungarian] = "HU",
        [SystemLanguage.Icelandic] = "IS",
        [SystemLanguage.Indonesian] = "ID",
        [SystemLanguage.Italian] = "IT",
        [SystemLanguage.Japanese] = "JP",
        [SystemLanguage.Korean] = "KR",
        [SystemLanguage.Latvian] = "LV",
        [SystemLanguage.Lithuanian] = "LT",
        [SystemLanguage.Norwegian] = "NO",
        [SystemLanguage.Polish] = "PL",
        [SystemLanguage.Portuguese] = "BR",
        [SystemLanguage.Romanian] = "RO",
        [SystemLanguage.Russian] = "RU",
        [SystemLanguage.SerboCroatian] = "SP",
        [SystemLanguage.Slovak] = "SK",
        [SystemLanguage.Slovenian] = "SI",
        [SystemLanguage.Spanish] = "MX",
        [SystemLanguage.Swedish] = "SE",
        [SystemLanguage.Thai] = "TH",
        [SystemLanguage.Turkish] = "TR",
        [SystemLanguage.Ukrainian] = "UA",
        [SystemLanguage.Vietnamese] = "VN",
        [SystemLanguage.SimplifiedChinese] = "CN",
        [SystemLanguage.TraditionalChinese] = "CN",
        [SystemLanguage.Undetermined] = "US",
    };

    public string GetCountryCode()
    {
        // The network's country wins, and the language is asked only when the network gives null
        // or an empty code.
        var code = AndroidJavaUti.GetNetworkCountryISO() is { Length: > 0 } network
            ? network
            : COUTRY_CODES.GetValueOrDefault(App.Service<IPlatformBridge>().Language, DEFAULT_COUNTRY);
        // The invariant culture matters here: under Turkish rules "id" would become "İD" and match
        // no country.
        return code.ToUpperInvariant();
    }

    public string GetFileNameSpecificLocation(string fileName)
    {
        // A fixed index bypasses detection and its tracking event: index 3 turns "songs" into
        // "songs_3".
        if (RemoteConfigData.SongIndex != 0)
        {
            return FormattableString.Invariant($"{fileName}_{RemoteConfigData.SongIndex}");
        }

        var location = FindLocation();
        TrackingManager.Instance.LogEvent(TrackingEventName.USER_LOCATION_DETECTED, location ?? "global");
        return location is null ? fileName : $"{fileName}_{location}";
    }

    /// <summary>A location comes from remote configuration, and ends up in a file's name and in an address.</summary>
    private static bool IsPlainName(string? location) =>
        location is not null && !location.ContainsAny('/', '\\') && !location.Contains("..");

    private string? FindLocation()
    {
        // A typed country is used as it stands, without the upper-casing that GetCountryCode
        // applies.
        var country = SVGameConfig.Instance is { IsDebugMode: true, DebugConfig.CurrentCountry: { Length: > 0 } typed }
            ? typed
            : GetCountryCode();
        // A country that is switched off, unlisted or not a plain name is no dead end: the regions
        // are tried next.
        if (RemoteConfigData.SongUseCountry && m_localizeSupport.ListCountry.Contains(country) && IsPlainName(country))
        {
            return country;
        }

        var regions = RemoteConfigData.SongUseRegion ? m_localizeSupport.ListRegion : [];
        // The first region that lists the country and has a plain ID wins. With no match, or with
        // regions switched off, the result is null and the caller keeps the name without a suffix.
        return regions.Find(region => region.ListCountry.Contains(country) && IsPlainName(region.ID))?.ID;
    }
}

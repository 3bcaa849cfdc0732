/*
 * Keeps the parameter keys that TrackingManager attaches to its events in one place, so that the
 * calls which build a parameter agree on its spelling.
 */
namespace Selvanto;

/// <summary>The names of the analytics events' parameters.</summary>
internal static class TrackingEventParameterName
{
    public const string AD_PLATFORM = "ad_platform";
    public const string AD_SOURCE = "ad_source";
    public const string AD_UNIT_NAME = "ad_unit_name";
    public const string AD_FORMAT = "ad_format";
    /// <summary>
    /// Holds a whole amount in the currency events and a fractional revenue in the ad impressions.
    /// </summary>
    public const string VALUE = "value";
    public const string CURRENCY = "currency";
    public const string SOURCE = "source";
    public const string VIRTUAL_CURRENCY_NAME = "virtual_currency_name";
    public const string ITEM_NAME = "item_name";
    /// <summary>
    /// Gives the same key as ID, so an event that was given both would carry "id" twice.
    /// </summary>
    public const string INDEX = "id";
    public const string ID = "id";
    public const string LEVEL = "level";
    public const string LOCATION = "location";
    /// <summary>
    /// Its number is the count before the present send, so a first send carries 0.
    /// </summary>
    public const string ACCUMULATED_COUNT = "accumulated_count";
    public const string CONNECTION = "connection";
    public const string SONG_NAME = "song_name";
    public const string SONG_PROGRESS = "song_progress";
    public const string SONG_LAST_NOTE = "song_last_note";
    public const string SONG_UNLOCK_TYPE = "song_unlock_type";
    public const string SONG_PLAY_TYPE = "song_play_type";
    public const string SONG_MODE = "song_mode";
    public const string SONG_ORDER = "song_order";
    public const string DIE_REASON = "die_reason";
    public const string REASON = "reason";
    public const string REVENUE = "revenue";
    public const string PLACEMENT = "placement";
    public const string DAY_PLAYED = "day_played";
}

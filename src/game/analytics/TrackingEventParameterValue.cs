/*
 * Holds fixed texts that TrackingManager sends as parameter values, such as the connection state.
 */
namespace Selvanto;

/// <summary>The fixed values of the analytics events' parameters.</summary>
internal static class TrackingEventParameterValue
{
    public const string ONLINE = "online";
    public const string OFFLINE = "offline";
    public const string UNKNOWN = "unknown";
    public const string COIN = "coin";
    public const string HOME = "home";
    public const string RESULT = "result";
    public const string REPLAY = "replay";
    public const string NEXT_SONG = "next_song";
    /// <summary>
    /// LogSongStart falls back to this when the song mode is null or empty.
    /// </summary>
    public const string NORMAL = "normal";
    public const string UPLOAD = "upload";
}

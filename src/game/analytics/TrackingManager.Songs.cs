/*
 * Reports how songs are started, completed, failed and ended, and numbers songs in the order the
 * player first tries them. A start stores the play type and mode, which the later events of that
 * play read back. Song events pass through LogCountedBySong, which adds a count kept for that
 * event and song. The order numbers live in Preferences, so they outlast the session.
 */
using System.Globalization;
using Selvanto.Platform.Services;
using static Selvanto.TrackingEventParameterName;

namespace Selvanto;

// The song template's events, which are counted song by song.
internal sealed partial class TrackingManager
{
    /// <summary>
    /// Limits the events only: the 51st song still gets and keeps the number 51, but sends no order
    /// event.
    /// </summary>
    private const int LAST_REPORTED_SONG_ORDER = 50;

    /// <summary>
    /// Null until the first start; events sent before then carry null for the play type and the
    /// mode.
    /// </summary>
    private string? m_songPlayType;
    private string? m_songMode;

    /// <summary>The play type and the mode go with every song event until the next start.</summary>
    public void LogSongStart(SongDataModel songData, string? songPlayType, string? songMode = null)
    {
        m_songPlayType = songPlayType;
        m_songMode = string.IsNullOrEmpty(songMode) ? TrackingEventParameterValue.NORMAL : songMode;
        // Must run before LogSong, whose GetSongOrder would hand out the number silently; the
        // first-play event would then find the song numbered and never go out.
        LogSongOrder(songData);
        LogSong(TrackingEventName.SONG_START, songData);
    }

    public void LogSongCompleted(SongDataModel songData) => LogSong(TrackingEventName.SONG_COMPLETED, songData);

    public void LogSongFail(SongDataModel songData, int songPercent, int lastNoteID, string? reason) =>
        LogSongProgress(TrackingEventName.SONG_FAIL, songData, songPercent, lastNoteID, reason);

    public void LogSongEnd(SongDataModel songData, int songPercent, int lastNoteID, string? reason) =>
        LogSongProgress(TrackingEventName.SONG_END, songData, songPercent, lastNoteID, reason);

    /// <summary>Reports the first play of each of the first songs that the player tries.</summary>
    public void LogSongOrder(SongDataModel songData)
    {
        var key = SongOrderKey(songData.ID);
        // The stored 0 is tested first, so a song that has its number neither takes another nor
        // reports again.
        if (Preferences.GetInt(key) == 0 && HandOutSongOrder(key) is <= LAST_REPORTED_SONG_ORDER and var order)
        {
            LogEvent($"{TrackingEventName.PLAY_SONG_WITH_ORDER}_{order}", SONG_NAME, songData.SongNameDownload);
        }
    }

    /// <summary>The song's place among those tried. A song that has none gets the next, without an event.</summary>
    public string GetSongOrder(int songID)
    {
        var key = SongOrderKey(songID);
        var order = Preferences.GetInt(key);
        return (order == 0 ? HandOutSongOrder(key) : order).ToString(CultureInfo.InvariantCulture);
    }

    private static string SongOrderKey(int songID) =>
        FormattableString.Invariant($"{SVPlayerPrefsDefine.PLAY_SONG_WITH_ORDER_}{songID}");

    private static int HandOutSongOrder(string key)
    {
        // With nothing stored the highest number reads as 0, so the first song gets 1. That leaves
        // 0 free to mean "no number yet".
        var order = Preferences.GetInt(SVPlayerPrefsDefine.MAX_INDEX_OF_SONG) + 1;
        Preferences.SetInt(SVPlayerPrefsDefine.MAX_INDEX_OF_SONG, order);
        Preferences.SetInt(key, order);
        return order;
    }

    private void LogSong(string eventName, SongDataModel song) => LogCountedBySong(
        eventName,
        song,
        new(SONG_NAME, song.SongNameDownload),
        new(SONG_MODE, m_songMode),
        new(SONG_UNLOCK_TYPE, song.Price.Type.ToString()),
        new(SONG_PLAY_TYPE, m_songPlayType),
        new(SONG_ORDER, GetSongOrder(song.ID)));

    private void LogSongProgress(string eventName, SongDataModel song, int percent, int lastNote, string? reason) =>
        LogCountedBySong(
            eventName,
            song,
            new(SONG_NAME, song.SongNameDownload),
            new(SONG_UNLOCK_TYPE, song.Price.Type.ToString()),
            new(SONG_PLAY_TYPE, m_songPlayType),
            new(SONG_MODE, m_songMode),
            new(SONG_ORDER, GetSongOrder(song.ID)),
            new(SONG_PROGRESS, percent),
            new(SONG_LAST_NOTE, lastNote),
            new(DIE_REASON, reason));

    /// <summary>
    /// The song's id goes into the counter key but not into the event's name. A second start of
    /// song 7 therefore sends a count of 1, while a first start of song 8 sends 0.
    /// </summary>
    private void LogCountedBySong(string eventName, SongDataModel song, params AnalyticsParameter[] parameters) =>
        LogCounted(eventName, FormattableString.Invariant($"{eventName}_{song.ID}"), parameters);
}

/*
 * Brings a song's audio into the player and its chart into SongDataString. LoadSong starts both
 * halves; each looks in the shipped content if the song is local, then for a stored file, and
 * downloads as a last resort. A finished download runs its half again, which now finds the file.
 * Each half sets its own flag, and CheckLoadSong announces the song once both are set, whichever
 * finishes last.
 */
namespace Selvanto;

// A song loads in two halves, its audio and its chart, each from the content, the song folder or a download.
internal sealed partial class SoundManager
{
    public const string SONG_EXTENSION = ".ogg";
    public const string SONG_DATA_EXTENSION = ".json";

    /// <summary>
    /// Ids whose audio is being downloaded, so that a repeated request does not start a second
    /// download.
    /// </summary>
    private readonly List<int> m_listSongDownloading = [];
    private bool m_isLoadSongDataSuccess;
    private bool m_isLoadSongMp3Success;

    /// <summary>The text of the loaded chart.</summary>
    public string SongDataString { get; private set; } = "";

    /// <summary>How far the running audio download has come, from 0 to 1.</summary>
    public float CurrentDownloadProcess { get; set; }

    /// <summary>Seconds; set when a load completes.</summary>
    public float SoundLength { get; private set; }

    /// <summary>Loads both halves, and ends by posting that the load succeeded or failed.</summary>
    public void LoadSong(SongDataModel songData, Action<float>? onDownloadProgress = null)
    {
        Initialize();
        // Cleared before either half starts, because a half found locally finishes within its call
        // and sets its flag at once.
        m_isLoadSongDataSuccess = m_isLoadSongMp3Success = false;
        LoadSongMp3(songData, onDownloadProgress, reset: true);
        LoadSongData(songData);
    }

    /// <param name="reset">Rewinds and pauses the song if the player holds it already.</param>
    public void LoadSongMp3(SongDataModel songData, Action<float>? onDownloadProgress, bool reset)
    {
        Initialize();
        // The first test keeps a song whose id is -1 from passing for one that is already loaded.
        if (m_currentSongLoaded != NO_SONG && m_currentSongLoaded == songData.ID)
        {
            if (reset)
            {
                StopSong();
            }

            // Nothing is loaded again, but the flag and the events must still follow, or a waiting
            // LoadSong would never complete.
            FinishAudio(songData, isLoaded: true);
            return;
        }

        // Forgotten before the attempt, so that a failed load does not leave the earlier song's id
        // standing for audio the player has released.
        m_currentSongLoaded = NO_SONG;
        var file = PathOf(songData) + SONG_EXTENSION;
        if (!Paths.LeadsDown(songData.SongNameDownload))
        {
            FailLoad();
        }
        else if (songData.IsLocal && Content.LoadBytes(file) is { } shipped)
        {
            FinishAudio(songData, m_fmodHelper.LoadSound(shipped, paused: true, isLoop: true));
        }
        else if (DataFolder.Exists(file))
        {
            FinishAudio(songData, LoadDownloadedAudio(file));
        }
        else if (!IsDownloadSong(songData.ID))
        {
            // If this song is downloading already, the call ends without an event; the running
            // download loads the audio when it succeeds.
            DownloadAudio(songData, file, onDownloadProgress);
        }
    }

    public void LoadSongData(SongDataModel songData)
    {
        Initialize();
        var file = PathOf(songData) + SONG_DATA_EXTENSION;
        if (!Paths.LeadsDown(songData.SongNameDownload))
        {
            FailLoad();
        }
        else if (songData.IsLocal && Content.LoadText(PathOf(songData)) is { } shipped)
        {
            // The content is asked for the path without its extension, unlike the stored file.
            FinishChart(shipped);
        }
        else if (SaveFiles.Exists(file))
        {
            FinishChart(ReadDownloadedChart(file));
        }
        else
        {
            Download(file, () => LoadSongData(songData), FailLoad, progress: null, isUseURLBackup: false);
        }
    }

    public void CheckLoadSong()
    {
        if (m_isLoadSongDataSuccess && m_isLoadSongMp3Success)
        {
            // Spending both flags makes one load announce itself once. It also makes IsPlayingSong
            // false after a full load.
            m_isLoadSongDataSuccess = m_isLoadSongMp3Success = false;
            // The player counts in milliseconds: 183500 becomes 183.5 seconds.
            SoundLength = m_fmodHelper.SoundLength / 1000f;
            this.PostEvent(SVEventID.LoadSongSuccess);
        }
    }

    public void OnDownloadProgress(float value) => CurrentDownloadProcess = value;

    public bool IsDownloadSong(int songID) => m_listSongDownloading.Contains(songID);

    private static string PathOf(SongDataModel songData) =>
        $"{GameDataFilePath.MUSIC_PATH}/{songData.SongNameDownload}";

    private void FinishAudio(SongDataModel songData, bool isLoaded)
    {
        m_isLoadSongMp3Success = isLoaded;
        if (!isLoaded)
        {
            FailLoad();
            return;
        }

        // Set before the event is posted, so that a listener reading CurrentSongLoaded finds the
        // new song.
        m_currentSongLoaded = songData.ID;
        this.PostEvent(SVEventID.LoadSongMP3Success);
        CheckLoadSong();
    }

    private void FinishChart(string? chart)
    {
        if (chart is null)
        {
            FailLoad();
            return;
        }

        SongDataString = chart;
        m_isLoadSongDataSuccess = true;
        CheckLoadSong();
    }

    private void FailLoad() => this.PostEvent(SVEventID.LoadSongFailed);
}

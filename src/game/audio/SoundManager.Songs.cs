using Selvanto.Platform.Audio;

namespace Selvanto;

// Playing the song that has been loaded.
internal sealed partial class SoundManager
{
    private const int NO_SONG = -1;

    private readonly FMODHelper m_fmodHelper = new();
    private int m_currentSongLoaded = NO_SONG;
    private float m_musicLatency;

    static SoundManager() => App.OnReset(() => SONG_MP3_PATH = "");

    /// <summary>The folder of downloaded songs.</summary>
    public static string SONG_MP3_PATH { get; private set; } = "";

    /// <summary>The id of the song whose audio the player holds, or -1.</summary>
    public int CurrentSongLoaded => m_currentSongLoaded;

    public void PlaySong(float time) => m_fmodHelper.PlaySound(StartPosition(time));

    public void ResumeSong(float time) => m_fmodHelper.Resume(StartPosition(time));

    public void StopSong()
    {
        Initialize();
        m_fmodHelper.Stop();
    }

    public void SetPauseSong(bool isPause) => m_fmodHelper.SetPaused(isPause);

    public void ChangeSpeed(float pitch) => m_fmodHelper.ChangeSpeed(pitch);

    public float GetCurrentSongTime() => m_fmodHelper.CurrentSongPosition() / 1000;

    public ChannelGroup? GetChannelGroup() => m_fmodHelper.GetChannelGroup();

    public void UpdateMusicLatency() => m_musicLatency = GameManager.Instance.RemoteConfigData.MusicTimeLatency;

    /// <summary>True for a preview that is playing; a full load has spent the ready flag that this asks for.</summary>
    public bool IsPlayingSong(int songID) =>
        songID == m_currentSongLoaded && m_fmodHelper.IsPlaying && m_isLoadSongMp3Success;

    /// <summary>Loads a song's audio for a preview. One that is playing already starts over or stops.</summary>
    public void LoadSongListening(SongDataModel songData, Action<float>? onDownloadProgress, bool forcePlay)
    {
        if (!IsPlayingSong(songData.ID))
        {
            LoadSongMp3(songData, onDownloadProgress, reset: false);
            return;
        }

        if (forcePlay)
        {
            PlaySong(0);
        }
        else
        {
            StopSong();
        }

        this.PostEvent(SVEventID.LoadSongMP3Success);
    }

    public void PlaySongListen()
    {
        if (!m_fmodHelper.IsPlaying && m_isLoadSongMp3Success)
        {
            PlaySong(0);
        }
    }

    private void InitializeSongs()
    {
        m_fmodHelper.Initialize();
        SONG_MP3_PATH = DataFolder.FullPath(GameDataFilePath.MUSIC_PATH);
    }

    /// <summary>In milliseconds. A latency that reaches back before the song starts it from its beginning.</summary>
    private uint StartPosition(float time) => (uint)Math.Max(0, (m_musicLatency + time) * 1000);
}

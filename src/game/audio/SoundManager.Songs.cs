using Selvanto.Platform.Audio;

namespace Selvanto;

// Playing the song that has been loaded.
internal sealed partial class SoundManager
{
    private const int NO_SONG = -1;

    private readonly FMODHelper m_fmodHelper = new();
    private readonly int m_currentSongLoaded = NO_SONG;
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

    private void InitializeSongs()
    {
        m_fmodHelper.Initialize();
        SONG_MP3_PATH = DataFolder.FullPath(GameDataFilePath.MUSIC_PATH);
    }

    /// <summary>In milliseconds. A latency that reaches back before the song starts it from its beginning.</summary>
    private uint StartPosition(float time) => (uint)Math.Max(0, (m_musicLatency + time) * 1000);
}

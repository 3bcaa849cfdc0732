namespace Selvanto.Platform.Audio;

/// <summary>
/// The shipped sounds, by event path: "event:/SFX/win" is the content file Audio/SFX/win.wav. Those under
/// "event:/Music/" loop. A path with no playable file is reported once and is silent.
/// </summary>
public static class AudioEvents
{
    private const string PREFIX = "event:/";
    private const string LOOP_PREFIX = PREFIX + "Music/";

    private static readonly Dictionary<string, AudioClip?> m_clips = [];

    static AudioEvents() => App.OnReset(() =>
    {
        m_clips.Clear();
        Started = null;
    });

    /// <summary>Raised with the path of every event that starts.</summary>
    public static event Action<string>? Started;

    public static void PlayOnce(string path) => Start(path, volume: 1);

    /// <summary>Reads the sound's file now, so that its first start need not wait for it.</summary>
    public static void Preload(string path) => _ = Load(path);

    /// <summary>The content file that an event path stands for.</summary>
    public static string FileOf(string path) => $"Audio/{path.Replace(PREFIX, "")}.wav";

    internal static AudioChannel? Start(string path, float volume)
    {
        Started?.Invoke(path);
        if (Load(path) is not { } clip)
        {
            return null;
        }

        var channel = AudioCore.Instance.OpenChannel(clip, path.StartsWith(LOOP_PREFIX, StringComparison.Ordinal));
        channel.Volume = volume;
        channel.IsPaused = false;
        return channel;
    }

    private static AudioClip? Load(string path)
    {
        if (!m_clips.TryGetValue(path, out var clip))
        {
            clip = m_clips[path] = WaveDecoder.Decode(Content.LoadBytes(FileOf(path)));
            if (clip is null)
            {
                Log.Report($"The sound {FileOf(path)} is missing or damaged.");
            }
        }

        return clip;
    }
}

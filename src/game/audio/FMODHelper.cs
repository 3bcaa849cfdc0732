using Selvanto.Platform.Audio;

namespace Selvanto;

/// <summary>The song player: one Ogg Vorbis sound at a time. Every position and length is in milliseconds.</summary>
internal sealed class FMODHelper
{
    private const string CHANNEL_GROUP_NAME = "UploaderPlayback";
    private const int END_MARGIN = 200;

    private AudioCore? m_coreSystem;
    private ChannelGroup? m_channelGroup;
    private AudioChannel? m_channel;
    private AudioClip? m_sound;

    public uint SoundLength => m_sound?.Milliseconds ?? 0;

    public bool IsPlaying => m_channel is { IsPaused: false, IsStopped: false };

    public void Initialize()
    {
        m_coreSystem = AudioCore.Instance;
        m_channelGroup = m_coreSystem.CreateChannelGroup(CHANNEL_GROUP_NAME);
    }

    /// <returns>False when the file cannot be read or decoded; the player then holds no sound.</returns>
    public bool LoadSound(string clipPath, bool paused, bool isLoop)
    {
        ReleaseSound();
        return CreateSoundFromAudioClip(clipPath, paused, isLoop);
    }

    /// <returns>False when the bytes cannot be decoded; the player then holds no sound.</returns>
    public bool LoadSound(byte[] bytes, bool paused, bool isLoop)
    {
        ReleaseSound();
        return CreateSoundFromBytes(bytes, paused, isLoop);
    }

    public bool CreateSoundFromAudioClip(string clipPath, bool paused, bool isLoop)
    {
        try
        {
            return CreateSoundFromBytes(File.ReadAllBytes(clipPath), paused, isLoop);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return false;
        }
    }

    public bool CreateSoundFromBytes(byte[] bytes, bool paused, bool isLoop)
    {
        m_sound = VorbisDecoder.Decode(bytes);
        m_channel = m_sound is null ? null : m_channelGroup?.Play(m_sound, paused, isLoop);
        return m_channel is not null;
    }

    public void PlaySound(uint sample)
    {
        m_channel?.Position = sample;
        SetPaused(false);
    }

    public void Resume(uint sample) => PlaySound(sample);

    /// <summary>Pauses the song once it is nearly over, so that a looping one stops short of its loop.</summary>
    public bool IsEndSong()
    {
        var isEnd = SoundLength - CurrentSongPosition() < END_MARGIN;
        if (isEnd)
        {
            SetPaused(true);
        }

        return isEnd;
    }

    public float CurrentSongPosition() => m_channel?.Position ?? 0;

    public void SetPaused(bool paused) => m_channel?.IsPaused = paused;

    public void Stop()
    {
        SetPaused(true);
        m_channel?.Position = 0;
    }

    public void Release()
    {
        ReleaseSound();
        m_channelGroup?.Release();
        m_channelGroup = null;
    }

    public void ChangeSpeed(float factor) => m_channel?.Pitch = factor;

    public ChannelGroup? GetChannelGroup() => m_channelGroup;

    private void ReleaseSound()
    {
        m_channel?.Stop();
        (m_channel, m_sound) = (null, null);
    }
}

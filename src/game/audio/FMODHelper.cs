using Selvanto.Platform.Audio;

namespace Selvanto;

/// <summary>The song player: one Ogg Vorbis sound at a time. Every position and length is in milliseconds.</summary>
internal sealed class FMODHelper
{
    private const string CHANNEL_GROUP_NAME = "UploaderPlayback";
    private const int END_MARGIN = 200;

    private AudioCore? coreSystem;
    private ChannelGroup? channelGroup;
    private AudioChannel? channel;
    private AudioClip? sound;

    public uint SoundLength => sound?.Milliseconds ?? 0;

    public bool IsPlaying => channel is { IsPaused: false, IsStopped: false };

    public void Initialize()
    {
        coreSystem = AudioCore.Instance;
        channelGroup = coreSystem.CreateChannelGroup(CHANNEL_GROUP_NAME);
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
            return CreateSoundFromBytes(BoundedFile.ReadBytes(clipPath, BoundedFile.MAX_SONG_BYTES), paused, isLoop);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return false;
        }
    }

    public bool CreateSoundFromBytes(byte[] bytes, bool paused, bool isLoop)
    {
        sound = VorbisDecoder.Decode(bytes);
        channel = sound is null ? null : channelGroup?.Play(sound, paused, isLoop);
        return channel is not null;
    }

    public void PlaySound(uint sample)
    {
        channel?.Position = sample;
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

    public float CurrentSongPosition() => channel?.Position ?? 0;

    public void SetPaused(bool paused) => channel?.IsPaused = paused;

    public void Stop()
    {
        SetPaused(true);
        channel?.Position = 0;
    }

    public void Release()
    {
        ReleaseSound();
        channelGroup?.Release();
        channelGroup = null;
    }

    public void ChangeSpeed(float factor) => channel?.Pitch = factor;

    public ChannelGroup? GetChannelGroup() => channelGroup;

    private void ReleaseSound()
    {
        channel?.Stop();
        (channel, sound) = (null, null);
    }
}

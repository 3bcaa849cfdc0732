namespace Selvanto.Platform.Audio;

/// <summary>A queue of samples that an <see cref="IAudioOutput"/> plays away from the front.</summary>
public interface IAudioStream : IDisposable
{
    /// <summary>The frames written and not yet played.</summary>
    int QueuedFrames { get; }

    void Write(ReadOnlySpan<short> samples);

    /// <summary>Says that no more will be written, so that nothing need be held back for what follows.</summary>
    void Finish();

    void Clear();

    void SetPaused(bool isPaused);

    void SetVolume(float volume);

    /// <summary>Plays faster and higher, or slower and lower, by this factor.</summary>
    void SetPitch(float pitch);
}

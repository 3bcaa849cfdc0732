namespace Selvanto.Platform.Audio;

/// <summary>A decoded sound. A frame is one sample for each channel, and the frames lie one after another.</summary>
public sealed class AudioClip(short[] samples, int rate, int channels)
{
    public int Rate => rate;

    public int Channels => channels;

    public int Frames => samples.Length / channels;

    public uint Milliseconds => (uint)(Frames * 1000L / rate);

    public ReadOnlySpan<short> Slice(int frame, int frames) => samples.AsSpan(frame * channels, frames * channels);
}

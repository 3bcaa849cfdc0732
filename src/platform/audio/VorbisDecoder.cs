using NVorbis;

namespace Selvanto.Platform.Audio;

/// <summary>Decodes a song whole, so that a bad file shows itself while loading and seeking is exact.</summary>
public static class VorbisDecoder
{
    /// <summary>Some twelve minutes of CD sound. A small file can unpack into far more than memory holds.</summary>
    private const int MAX_SAMPLES = 64 << 20;

    private const int MAX_RATE = 192000;
    private const int BUFFER_SAMPLES = 8192;

    /// <summary>The sound in a mono or stereo Ogg Vorbis file; null for anything else.</summary>
    public static AudioClip? Decode(byte[] file)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(file));
            return reader is { Channels: 1 or 2, SampleRate: > 0 and <= MAX_RATE } ? Read(reader) : null;
        }
        catch (Exception)
        {
            // The reader has no one exception for damaged input: it throws whatever it trips over.
            return null;
        }
    }

    private static AudioClip? Read(VorbisReader reader)
    {
        var samples = new List<short>();
        var buffer = new float[BUFFER_SAMPLES];
        while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
        {
            if (samples.Count + count > MAX_SAMPLES)
            {
                return null;
            }

            foreach (var sample in buffer.AsSpan(0, count))
            {
                samples.Add((short)(sample * short.MaxValue));
            }
        }

        return samples.Count > 0 ? new AudioClip([.. samples], reader.SampleRate, reader.Channels) : null;
    }
}

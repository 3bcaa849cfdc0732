namespace Selvanto.Workbench.Sounds;

/// <summary>A mono recording that sounds are laid onto.</summary>
/// <param name="isLoop">Whatever rings past the end of a loop comes in at its start, so that it has no seam.</param>
internal sealed class Track(double seconds, bool isLoop = false)
{
    public const int RATE = 24000;

    private const double FADE_OUT_SHARE = 0.25;
    private const int ROOM_REFLECTIONS = 40;

    private readonly float[] m_samples = new float[Count(seconds)];

    public static int Count(double seconds) => (int)Math.Round(seconds * RATE);

    public Track Add(double time, float[] sound, double gain = 1)
    {
        var start = Count(time);
        var length = isLoop ? sound.Length : Math.Min(sound.Length, m_samples.Length - start);
        for (var i = 0; i < length; i++)
        {
            m_samples[(start + i) % m_samples.Length] += (float)(sound[i] * gain);
        }

        return this;
    }

    /// <summary>Adds a scatter of dull, fading reflections of all that has been laid down so far.</summary>
    public Track InRoom(double ringSeconds, double amount)
    {
        var dull = Waves.LowPass(m_samples, 2500);
        var random = new Random(1);
        for (var i = 0; i < ROOM_REFLECTIONS; i++)
        {
            var distance = (i + random.NextDouble()) / ROOM_REFLECTIONS;
            var polarity = random.Next(2) * 2 - 1;
            Add(0.02 + distance * ringSeconds, dull, polarity * amount * Math.Exp(-4 * distance));
        }

        return this;
    }

    /// <summary>The finished samples, scaled so that the loudest is <paramref name="peak"/> of full scale.</summary>
    public short[] Master(double peak)
    {
        var scale = peak * short.MaxValue / m_samples.Max(Math.Abs);
        var last = m_samples.Length - 1;
        return [.. m_samples.Select((sample, i) => (short)Math.Round(sample * scale * FadeOut(last - i)))];
    }

    private double FadeOut(int samplesLeft) =>
        isLoop ? 1 : Waves.Ramp(samplesLeft / Math.Min(m_samples.Length * FADE_OUT_SHARE, RATE / 2));
}

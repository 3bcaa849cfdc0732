namespace Selvanto.Workbench.Sounds;

/// <summary>The raw stuff of the instruments. Times are in seconds and pitches in hertz.</summary>
internal static class Waves
{
    /// <summary>Overtones above this are left out: they would sound harsh, or fold back as false notes.</summary>
    private const double HIGHEST_PITCH = 9000;

    /// <summary>Samples a function of time, easing it in and out so that neither end clicks.</summary>
    public static float[] Render(double seconds, double attack, double release, Func<double, double> wave)
    {
        var samples = new float[Track.Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Track.RATE;
            samples[i] = (float)(wave(time) * Ramp(time / attack) * Ramp((seconds - time) / release));
        }

        return samples;
    }

    public static double Sine(double pitch, double time) =>
        pitch > HIGHEST_PITCH ? 0 : Math.Sin(Math.Tau * pitch * time);

    /// <summary>A sine that dies away, to about a third in each <paramref name="decay"/>.</summary>
    public static double Ring(double pitch, double decay, double time) => Sine(pitch, time) * Math.Exp(-time / decay);

    /// <summary>Harmonics, each weaker than the one below by the factor <paramref name="brightness"/>.</summary>
    public static double Buzz(double cycles, double brightness) =>
        Math.Sin(Math.Tau * cycles) * (1 - brightness * brightness)
        / (1 - 2 * brightness * Math.Cos(Math.Tau * cycles) + brightness * brightness);

    /// <summary>The cycles done by a pitch that slides from one value towards another.</summary>
    public static double Slide(double from, double to, double lag, double time) =>
        to * time + (from - to) * lag * (1 - Math.Exp(-time / lag));

    /// <summary>The cycles done by a pitch with a singer's vibrato, which grows as the note is held.</summary>
    public static double Waver(double pitch, double depth, double time) =>
        pitch * (time + depth * Ramp(time / 0.4) * Sine(5.5, time) / (Math.Tau * 5.5));

    /// <summary>Rises smoothly from 0 to 1 as its argument does.</summary>
    public static double Ramp(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;

    /// <summary>A burst of hiss between two pitches; the same burst every time.</summary>
    public static float[] Hiss(double low, double high, double attack, double decay)
    {
        var random = new Random(2);
        var white = Render(
            attack + 6 * decay, attack, decay, time => (random.NextDouble() * 2 - 1) * Math.Exp(-time / decay));
        var band = LowPass(LowPass(white, high), high);
        return [.. band.Zip(LowPass(band, low), (all, bottom) => all - bottom)];
    }

    public static float[] LowPass(float[] samples, double cutOff)
    {
        var rate = (float)(1 - Math.Exp(-Math.Tau * cutOff / Track.RATE));
        var level = 0f;
        return Array.ConvertAll(samples, sample => level += (sample - level) * rate);
    }
}

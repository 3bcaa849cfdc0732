namespace Selvanto.Desktop.Audio;

/// <summary>Turns the mix down the moment that it would clip, and lets it come back up gently.</summary>
internal sealed class Limiter
{
    /// <summary>SDL clips as it adds, so the streams are mixed this much too quietly and made up here.</summary>
    public const float HEADROOM = 32;

    public const float CEILING = 0.95f;

    private const float RECOVERY_SECONDS = 0.25f;

    private float m_gain = 1;

    public void Process(Span<float> samples, int samplesPerSecond)
    {
        var recovery = 1 / (RECOVERY_SECONDS * samplesPerSecond);
        foreach (ref var sample in samples)
        {
            sample *= HEADROOM;
            m_gain = Math.Min(m_gain + (1 - m_gain) * recovery, CEILING / Math.Abs(sample));
            sample *= m_gain;
        }
    }
}

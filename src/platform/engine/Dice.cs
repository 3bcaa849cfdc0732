namespace Selvanto.Platform.Engine;

/// <summary>The game's random numbers. They all follow from the launch's seed.</summary>
public static class Dice
{
    private static Random m_random = new(0);

    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? m_random.Next(min, maxExclusive) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, m_random.NextSingle());

    /// <summary>A generator of its own, seeded from this one.</summary>
    public static Random NewGenerator() => new(m_random.Next());

    internal static void Seed(int seed) => m_random = new Random(seed);
}

namespace Selvanto.Ads;

/// <summary>How every format waits before it loads again.</summary>
internal static class AdRetry
{
    private const int MAX_DOUBLINGS = 6;

    /// <summary>2 seconds after the first failure in a row, doubling up to 64.</summary>
    public static float Seconds(int failures) => MathF.Pow(2, Math.Min(MAX_DOUBLINGS, failures));

    public static IEnumerator<Wait> After(float gameSeconds, Action load)
    {
        yield return Wait.Seconds(gameSeconds);
        load();
    }
}

namespace Selvanto.Platform.Network;

/// <summary>What every request is held to. A host may offer its own as a service.</summary>
public sealed record RequestLimits
{
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>From sending to the last byte of the body.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(120);

    public int MaxBodyBytes { get; init; } = 32 << 20;

    public int MaxRedirects { get; init; } = 5;
}

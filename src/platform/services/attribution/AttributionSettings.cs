namespace Selvanto.Platform.Services;

/// <summary>How the attribution service is started.</summary>
public sealed record AttributionSettings(string AppToken)
{
    /// <summary>When off, what is tracked counts as a trial.</summary>
    public bool IsProduction { get; init; }

    public bool SuppressesLogging { get; init; }

    /// <summary>Lets the service itself open the link that led to the install.</summary>
    public bool OpensDeferredLinks { get; init; }

    /// <summary>Called, on any thread, when the service learns where the install came from.</summary>
    public Action<InstallSource>? OnAttributionChanged { get; init; }
}

/// <param name="Campaign">Absent or empty when no campaign led to the install.</param>
public sealed record InstallSource(string? Campaign);

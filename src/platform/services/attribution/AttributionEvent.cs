namespace Selvanto.Platform.Services;

/// <summary>Something that a player did, under the token that the service knows it by.</summary>
public sealed record AttributionEvent(string Token)
{
    public IReadOnlyList<(string Name, string Value)> PartnerParameters { get; init; } = [];

    public Revenue? Revenue { get; init; }
}

public readonly record struct Revenue(double Amount, string? Currency);

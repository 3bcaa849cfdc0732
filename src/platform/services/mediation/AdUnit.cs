namespace Selvanto.Platform.Services;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    Rectangle,
}

/// <summary>A slot that holds one ad at a time.</summary>
public readonly record struct AdUnit(AdFormat Format, string Id);

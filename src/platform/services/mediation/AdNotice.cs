namespace Selvanto.Platform.Services;

public enum AdNoticeKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    RevenuePaid,
    Clicked,
    Expanded,
    Collapsed,
    RewardEarned,
    Hidden,
}

/// <summary>Something that happened to a unit's ad, with what is known about that ad.</summary>
public sealed record AdNotice(AdUnit Unit, AdNoticeKind Kind)
{
    /// <summary>The format as the service's own reports name it.</summary>
    public string? FormatName { get; init; }

    /// <summary>Who supplied the ad.</summary>
    public string? Network { get; init; }

    public string? Placement { get; init; }

    /// <summary>What the impression is worth, in US dollars.</summary>
    public double Revenue { get; init; }

    public AdError Error { get; init; }
}

namespace Selvanto.Ads;

/// <summary>What one impression earned. A value, so no listener sees another's changes.</summary>
internal struct SVAdImpressionData
{
    public double Revenue;
    public string? Platform;

    /// <summary>The network that served the ad.</summary>
    public string? Source;

    /// <summary>The ad unit's id.</summary>
    public string? UnitName;

    public string? Format;
    public string? Currency;
    public string? Placement;

    public override readonly string ToString() =>
        $"[AdInfo adUnitIdentifier: {UnitName}, networkName: {Source}, placement: {Placement}, revenue: {Revenue}]";
}

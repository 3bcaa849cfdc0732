namespace Selvanto.Ads;

/// <summary>Describes one ad. Listeners share the object.</summary>
internal sealed class SVAdInfo
{
    public string? AdID;
    public string? Platform;
    public string? Format;
    public string? Mediation;
    public double Revenue;
    public string? Placement;
}

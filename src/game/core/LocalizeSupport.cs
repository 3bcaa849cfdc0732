namespace Selvanto;

/// <summary>The countries and regions that have a song catalogue of their own.</summary>
internal sealed class LocalizeSupport
{
    public List<string> ListCountry = [];

    /// <summary>Tried in order; the first that holds the country wins.</summary>
    public List<RegionDataModel> ListRegion = [];
}

internal sealed class RegionDataModel
{
    public string? ID;
    public List<string> ListCountry = [];
}

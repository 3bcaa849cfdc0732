using System.Text.Json.Serialization;

namespace Selvanto;

/// <summary>The countries and regions that have a song catalogue of their own.</summary>
internal sealed class LocalizeSupport : IJsonOnDeserialized
{
    public List<string> ListCountry = [];

    /// <summary>Tried in order; the first that holds the country wins.</summary>
    public List<RegionDataModel> ListRegion = [];

    void IJsonOnDeserialized.OnDeserialized() => Json.RefuseNulls(ListRegion);
}

internal sealed class RegionDataModel
{
    public string? ID;
    public List<string> ListCountry = [];
}

namespace Selvanto;

/// <summary>A list of texts as a record of its own.</summary>
internal sealed class ListStringData
{
    public List<string> ListString = [];
}

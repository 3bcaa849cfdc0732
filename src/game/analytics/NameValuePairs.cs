namespace Selvanto;

internal static class NameValuePairs
{
    /// <summary>Reads name, value, name, value. An odd last text is ignored; an absent one is empty.</summary>
    public static IEnumerable<(string Name, string Value)> From(string?[] texts) =>
        texts.Chunk(2).Where(pair => pair.Length == 2).Select(pair => (pair[0] ?? "", pair[1] ?? ""));
}

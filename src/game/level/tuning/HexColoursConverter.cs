/*
 * Turns the palette's JSON array of hex strings into colours while the tuning asset loads; one bad
 * entry fails the whole array.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Selvanto;

/// <summary>Reads opaque colours as a designer writes them: an array of "RRGGBB".</summary>
internal sealed class HexColoursConverter : JsonConverter<Colour[]>
{
    public override Colour[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Array.ConvertAll(JsonSerializer.Deserialize<string[]>(ref reader, options) ?? [], Parse);

    public override void Write(Utf8JsonWriter writer, Colour[] value, JsonSerializerOptions options) =>
        throw new NotSupportedException("The tuning asset is only ever read.");

    /// <summary>
    /// "FF8000" parses to 16744448, whereas a leading "#" or "0x" is refused, as is a null entry.
    /// </summary>
    private static Colour Parse(string text) =>
        int.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            ? Colour.Hex(rgb)
            : throw new JsonException($"\"{text}\" is not a colour.");
}

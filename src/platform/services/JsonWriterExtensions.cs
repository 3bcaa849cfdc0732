using System.Globalization;
using System.Text.Json;

namespace Selvanto.Platform.Services;

internal static class JsonWriterExtensions
{
    /// <summary>JSON has no number for infinity or NaN, so those are written as text.</summary>
    public static void WriteDecimal(this Utf8JsonWriter json, string name, double value)
    {
        if (double.IsFinite(value))
        {
            json.WriteNumber(name, value);
        }
        else
        {
            json.WriteString(name, value.ToString(CultureInfo.InvariantCulture));
        }
    }
}

using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Selvanto.Platform.Storage;

/// <summary>
/// Maps records to JSON and back: one member for each public field, in declaration order. A member that the text
/// lacks keeps the value that the constructor gave; a member that the record lacks is ignored.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions m_options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        // A null where the record promises a value is a wrong shape, not something for every reader to test.
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, m_options);

    /// <summary>The record in the text, or null for a text that is absent, blank or "null".</summary>
    /// <exception cref="JsonException">The text is not JSON of the record's shape.</exception>
    public static T? Read<T>(string? text)
        where T : class =>
        string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, m_options);

    /// <summary>As <see cref="Read{T}"/>, but a text that does not parse gives null too.</summary>
    public static T? ReadOrNull<T>(string? text)
        where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>For a record to call once it has been read: the mapper itself lets a null into any list.</summary>
    /// <exception cref="JsonException">An entry is null.</exception>
    public static void RefuseNulls(IEnumerable<object?> entries)
    {
        if (entries.Contains(null))
        {
            throw new JsonException("A list holds a null.");
        }
    }
}

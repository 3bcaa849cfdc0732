using System.Text.Json;

namespace Selvanto.Platform.Services;

/// <summary>Serves the flat JSON object in a file of the data folder. No file means no keys.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FILE = "services/remote_config.json";

    private Dictionary<string, JsonElement> m_values = [];

    public Task FetchAndActivate()
    {
        try
        {
            var text = DataFolder.Exists(FILE) ? DataFolder.ReadText(FILE) : "{}";
            m_values = Json.Read<Dictionary<string, JsonElement>>(text) ?? throw new JsonException("No object.");
            return Task.CompletedTask;
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
        {
            return Task.FromException(failure);
        }
    }

    public string? GetText(string key)
    {
        try
        {
            return Find(key) is { ValueKind: JsonValueKind.String } text ? text.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            // An escape that stands for half a character.
            return null;
        }
    }

    public bool? GetBool(string key) => Find(key).ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };

    public long? GetInteger(string key) =>
        Find(key) is { ValueKind: JsonValueKind.Number } number && number.TryGetInt64(out var value) ? value : null;

    public double? GetDecimal(string key) =>
        Find(key) is { ValueKind: JsonValueKind.Number } number && number.TryGetDouble(out var value) ? value : null;

    private JsonElement Find(string key) => m_values.GetValueOrDefault(key);
}

using System.Text.Json;

namespace Selvanto.Platform.Services;

/// <summary>
/// Serves the flat JSON object in a file of the data folder. No file means no keys. What cannot be used is reported,
/// in one line for each reading of the file, and the values in force stay.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FILE = "services/remote_config.json";

    private readonly List<string> m_refused = [];
    private Dictionary<string, JsonElement> m_values = [];

    public Task FetchAndActivate()
    {
        m_refused.Clear();
        try
        {
            var text = DataFolder.Exists(FILE) ? DataFolder.ReadText(FILE) : "{}";
            m_values = Json.Read<Dictionary<string, JsonElement>>(text) ?? throw new JsonException("No object.");
            return Task.CompletedTask;
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
        {
            Log.Report(failure switch
            {
                JsonException => $"{FullPath} is not a JSON object, so the values in force are kept.",
                FileTooLargeException =>
                    $"{FullPath} is larger than {BoundedFile.MAX_BYTES >> 20} MB, so the values in force are kept.",
                _ => $"{FullPath} cannot be read, so the values in force are kept: {failure.Message}",
            });
            return Task.FromException(failure);
        }
    }

    public string? GetText(string key) =>
        Read(key, "a text", value => value.ValueKind == JsonValueKind.String ? value.GetString() : null);

    public bool? GetBool(string key) => Read<bool?>(key, "true or false", value => value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    });

    public long? GetInteger(string key) => Read<long?>(key, "a whole number", value =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number) ? number : null);

    public double? GetDecimal(string key) => Read<double?>(key, "a number", value =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) ? number : null);

    public void EndReading()
    {
        if (m_refused.Count > 0)
        {
            var list = m_refused.Count == 1
                ? m_refused[0]
                : $"{string.Join(", ", m_refused.SkipLast(1))} and {m_refused[^1]}";
            Log.Report($"{FullPath}: {list}, so the values in force are kept.");
            m_refused.Clear();
        }
    }

    private static string FullPath => DataFolder.FullPath(FILE);

    /// <summary>
    /// Null for a key that the file lacks, and for a value that is not as wanted, which the end of the reading reports.
    /// </summary>
    private T? Read<T>(string key, string wanted, Func<JsonElement, T?> read)
    {
        if (!m_values.TryGetValue(key, out var value))
        {
            return default;
        }

        T? result;
        try
        {
            result = read(value);
        }
        catch (InvalidOperationException)
        {
            // An escape that stands for half a character.
            result = default;
        }

        if (result is null)
        {
            m_refused.Add($"\"{key}\" is not {wanted}");
        }

        return result;
    }
}

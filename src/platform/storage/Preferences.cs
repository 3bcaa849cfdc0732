using System.Text.Json;

namespace Selvanto.Platform.Storage;

/// <summary>Whole numbers and texts by key, kept across runs. Changes reach the file as the frame ends.</summary>
public static class Preferences
{
    public const string FILE_NAME = "preferences.json";

    private static Values? m_values;
    private static bool m_hasChanged;

    static Preferences() => App.OnReset(() => (m_values, m_hasChanged) = (null, false));

    private static Values Stored => m_values ??= Load();

    public static bool Has(string key) => Stored.Numbers.ContainsKey(key) || Stored.Texts.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Stored.Numbers.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Stored.Texts.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => (Stored.Numbers[key], m_hasChanged) = (value, true);

    public static void SetString(string key, string value) => (Stored.Texts[key], m_hasChanged) = (value, true);

    internal static void Flush()
    {
        if (!m_hasChanged)
        {
            return;
        }

        // If this fails the values hold for this run, and the next change writes them all again.
        m_hasChanged = false;
        DataFolder.Try(() => DataFolder.Write(FILE_NAME, Json.Write(Stored)));
    }

    private static Values Load()
    {
        if (!DataFolder.Exists(FILE_NAME))
        {
            return new Values();
        }

        try
        {
            return Json.Read<Values>(DataFolder.ReadText(FILE_NAME)) ?? throw new JsonException();
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
        {
            DataFolder.SetAside(FILE_NAME);
            return new Values();
        }
    }

    private sealed class Values
    {
        public Dictionary<string, int> Numbers = [];
        public Dictionary<string, string?> Texts = [];
    }
}

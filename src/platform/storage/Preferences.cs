using System.Text.Json;

namespace Selvanto.Platform.Storage;

/// <summary>Whole numbers and texts by key, kept across runs. Changes reach the file as the frame ends.</summary>
public static class Preferences
{
    public const string FILE_NAME = "preferences.json";

    private static Values? m_values;
    private static bool m_hasChanged;

    /// <summary>The file lacks a change, because writing it failed.</summary>
    private static bool m_isBehind;

    static Preferences() => App.OnReset(() => (m_values, m_hasChanged, m_isBehind) = (null, false, false));

    private static Values Stored => m_values ??= Load();

    public static bool Has(string key) => Stored.Numbers.ContainsKey(key) || Stored.Texts.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Stored.Numbers.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Stored.Texts.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => (Stored.Numbers[key], m_hasChanged) = (value, true);

    public static void SetString(string key, string value) => (Stored.Texts[key], m_hasChanged) = (value, true);

    /// <summary>
    /// Writes the values if they have changed. A write that fails is tried again with the next change, or when the game
    /// may be about to stop: that is a pause or the quit, which say so with <paramref name="mayStop"/>.
    /// </summary>
    internal static void Flush(bool mayStop = false)
    {
        if (m_hasChanged || (mayStop && m_isBehind))
        {
            m_hasChanged = false;
            m_isBehind = !DataFolder.TrySaveProgress(() => DataFolder.Write(FILE_NAME, Json.Write(Stored)));
        }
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

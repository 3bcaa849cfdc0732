namespace Selvanto.Platform.Engine;

/// <summary>The shipped resources, by path: a file in the content folder, less its last extension.</summary>
public static class Content
{
    private static readonly string[] m_extensions = [".json", ".bytes", ""];
    private static IReadOnlyDictionary<string, ObjectTemplate> m_templates = new Dictionary<string, ObjectTemplate>();

    public static string Folder { get; private set; } = "";

    /// <summary>The resource's text, or null when there is none that can be read.</summary>
    public static string? LoadText(string path) =>
        App.Options.ContentOverrides.TryGetValue(path, out var text) ? text : Load(path, BoundedFile.ReadText);

    /// <summary>The resource's bytes, or null when there is none that can be read.</summary>
    public static byte[]? LoadBytes(string path) => Load(path, BoundedFile.ReadBytes);

    /// <summary>A settings record that the game cannot do without.</summary>
    /// <exception cref="ContentException">The resource is missing or is not such a record.</exception>
    public static T Require<T>(string path)
        where T : class =>
        Json.ReadOrNull<T>(LoadText(path)) ?? throw new ContentException(path, "is missing or damaged");

    public static ObjectTemplate? LoadTemplate(string path) => m_templates.GetValueOrDefault(path);

    internal static void Open(string folder, IReadOnlyDictionary<string, ObjectTemplate> templates) =>
        (Folder, m_templates) = (folder, templates);

    private static T? Load<T>(string path, Func<string, T> read)
        where T : class
    {
        var file = m_extensions.Select(extension => Paths.Inside(Folder, path + extension)).FirstOrDefault(File.Exists);
        try
        {
            return file is null ? null : read(file);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return null;
        }
    }
}

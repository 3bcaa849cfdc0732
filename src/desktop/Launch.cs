namespace Selvanto.Desktop;

/// <summary>What to run in the window. A folder that is not given has its usual place.</summary>
internal sealed record Launch(GameDefinition Game)
{
    public static readonly ScreenShape DefaultScreen = new(1080, 1920);

    private const string CONTENT = "content";

    public string? DataFolder { get; init; }

    public string? ContentFolder { get; init; }

    public ScreenShape Screen { get; init; } = DefaultScreen;

    public string? Link { get; init; }

    /// <summary>Runs once the first scene has woken, before its first frame.</summary>
    public Action? AfterWake { get; init; }

    /// <summary>The content folder beside the program or, in a checkout, above it.</summary>
    public string FindContentFolder()
    {
        var found = ContentFolder is null
            ? FoldersAbove(AppContext.BaseDirectory).Select(folder => Path.Combine(folder, CONTENT)).FirstOrDefault(Directory.Exists)
            : ContentFolder;
        return Directory.Exists(found)
            ? Path.GetFullPath(found)
            : throw new StartupException(
                $"There is no content folder at \"{ContentFolder ?? Path.Combine(AppContext.BaseDirectory, CONTENT)}\"; "
                + "give its place with --content-dir.");
    }

    public string CreateDataFolder()
    {
        var folder = DataFolder ?? Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            nameof(Selvanto),
            KerbsideGame.TITLE);
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception failure) when (failure is ArgumentException || failure.IsFileFailure())
        {
            throw new StartupException($"The data folder \"{folder}\" cannot be created; choose another with --data-dir.");
        }
    }

    private static IEnumerable<string> FoldersAbove(string? folder)
    {
        for (; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            yield return folder;
        }
    }
}

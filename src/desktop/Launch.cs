using static System.Environment;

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

    /// <summary>Runs after each whole frame, with the time that it took. A frame that was drawn is on screen by then.</summary>
    public Action<TimeSpan>? AfterFrame { get; init; }

    private static string UsualDataFolder => Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify),
        nameof(Selvanto),
        KerbsideGame.TITLE);

    public string FindContentFolder()
    {
        var folder = ContentFolder ?? ContentAtOrAbove(AppContext.BaseDirectory) ?? CONTENT;
        return Directory.Exists(folder)
            ? Path.GetFullPath(folder)
            : throw new StartupException($"There is no content folder \"{folder}\"; give one with --content-dir.");
    }

    public string CreateDataFolder()
    {
        var folder = DataFolder ?? UsualDataFolder;
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception failure) when (failure is ArgumentException || failure.IsFileFailure())
        {
            throw new StartupException(
                $"The data folder \"{folder}\" cannot be created; give another with --data-dir.");
        }
    }

    /// <summary>The content is beside a published game, and some way above one that was built in a checkout.</summary>
    private static string? ContentAtOrAbove(string? folder) =>
        folder is null ? null
        : Directory.Exists(Path.Combine(folder, CONTENT)) ? Path.Combine(folder, CONTENT)
        : ContentAtOrAbove(Path.GetDirectoryName(folder));
}

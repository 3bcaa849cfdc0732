namespace Selvanto.Workbench.Levels;

/// <summary>A folder of level files.</summary>
internal static class LevelFiles
{
    public static string ShippedFolder => Path.Combine(Repository.ContentFolder, "NewLevelData");

    /// <summary>The folder's level files: shorter names first, so that 9 comes before 10.</summary>
    public static List<string> In(string folder) =>
        [.. Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal).OrderBy(path => path.Length)];

    public static string ShippedPath(int number) => Path.Combine(ShippedFolder, $"{number}.json");

    /// <summary>The shipped levels, from level 1.</summary>
    /// <exception cref="ContentException">One of them is broken.</exception>
    public static List<Puzzle> ShippedPuzzles() => [.. Enumerable.Range(1, Tuning.Shipped.MaxLevel).Select(Shipped)];

    private static Puzzle Shipped(int number)
    {
        var text = File.ReadAllText(ShippedPath(number));
        return LevelFile.TryRead(text, Tuning.Shipped.ColorConfig.TotalColor, out var level, out _)
            ? new Puzzle(level)
            : throw new ContentException(LevelFile.ResourcePath(number), "is damaged");
    }
}

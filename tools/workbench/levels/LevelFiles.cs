namespace Selvanto.Workbench.Levels;

/// <summary>A folder of level files.</summary>
internal static class LevelFiles
{
    public static string ShippedFolder => Path.Combine(Repository.ContentFolder, "NewLevelData");

    /// <summary>The folder's level files: shorter names first, so that 9 comes before 10.</summary>
    public static List<string> In(string folder) =>
        [.. Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal).OrderBy(path => path.Length)];

    public static string ShippedPath(int number) => Path.Combine(ShippedFolder, $"{number}.json");

    public static List<Puzzle> ShippedPuzzles() =>
        In(ShippedFolder).ConvertAll(path => new Puzzle(Json.Read<LevelDataModel>(File.ReadAllText(path))!));
}

using System.Globalization;

namespace Selvanto.Workbench.Levels;

/// <summary>A folder of level files.</summary>
internal static class LevelFiles
{
    public static string ShippedFolder => Path.Combine(Repository.ContentFolder, "NewLevelData");

    /// <summary>The folder's level files: numbered ones in order of number, then any others by name.</summary>
    public static List<string> In(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*.json")
            .OrderBy(path => NumberOf(path) ?? int.MaxValue)
            .ThenBy(path => path, StringComparer.Ordinal),
    ];

    public static int? NumberOf(string path) =>
        int.TryParse(Path.GetFileNameWithoutExtension(path), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    public static string ShippedPath(int number) => Path.Combine(ShippedFolder, $"{number}.json");

    public static List<Puzzle> ShippedPuzzles() =>
        In(ShippedFolder).ConvertAll(path => new Puzzle(Json.Read<LevelDataModel>(File.ReadAllText(path))!));
}

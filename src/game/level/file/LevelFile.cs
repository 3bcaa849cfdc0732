using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Selvanto;

/// <summary>Reads level files, and refuses those that no board can be built from.</summary>
internal static class LevelFile
{
    private const int CAR_TYPES = 3;

    public static string ResourcePath(int level) => $"NewLevelData/{level}";

    /// <summary>
    /// Reads the first level and forgets it. The first level read in a run teaches the mapper its records, which would
    /// hold up the frame that shows that level; a background load of the board calls this first.
    /// </summary>
    public static void Prepare() => _ = TryRead(
        Content.LoadText(ResourcePath(LevelManager.TUTORIAL_LEVEL)),
        GameGlobalConfig.Required.ColorConfig.TotalColor,
        out _,
        out _);

    /// <param name="text">The file's text, or null for a file that is missing.</param>
    /// <param name="problem">What is wrong, as a clause for a message.</param>
    public static bool TryRead(
        string? text,
        int colourCount,
        [NotNullWhen(true)] out LevelDataModel? level,
        [NotNullWhen(false)] out string? problem)
    {
        try
        {
            level = Json.Read<LevelDataModel>(text);
            problem = level is not null ? FindProblem(level, colourCount)
                : text is null ? "its file is missing"
                : "its file is empty";
        }
        catch (JsonException failure)
        {
            (level, problem) = (null, $"its file is not valid JSON for a level (at {failure.Path})");
        }

        return problem is null;
    }

    /// <summary>The first thing that would stop the board being built. Whether it can be won is not asked.</summary>
    public static string? FindProblem(LevelDataModel level, int colourCount)
    {
        if (level.CarDataModels is null || level.Passengers is null)
        {
            return level.Passengers is null ? "it has no Passengers list" : "it has no CarDataModels list";
        }

        foreach (var (index, entry) in level.CarDataModels.Index())
        {
            if (FindProblem(entry, colourCount) is { } problem)
            {
                return $"entry {index + 1} {problem}";
            }
        }

        return FindStrayColour(level.Passengers, colourCount) is { } stray ? $"a passenger {stray}" : null;
    }

    private static string? FindProblem(CarDataModel? entry, int colourCount) => entry switch
    {
        null => "is absent",
        { types: null } => "has no types list",
        { colors: null } => "has no colors list",
        { position: null } => "has no position",
        { rotation: null } => "has no rotation",
        { isGarage: false, types: [] } => "has no car type",
        { isGarage: false, colors: [] } => "has no colour",
        { isGarage: true } when entry.types.Count < entry.colors.Count => "is a garage with fewer types than colours",
        _ => FindPoseProblem(entry.position, entry.rotation)
            ?? FindUnknownType(entry.types.Take(CarCount(entry)))
            ?? FindStrayColour(entry.colors.Take(CarCount(entry)), colourCount),
    };

    private static int CarCount(CarDataModel entry) => entry.isGarage ? entry.colors!.Count : 1;

    private static string? FindPoseProblem(SerializedVector3 position, SerializedQuaternion rotation)
    {
        float[] numbers = [position.x, position.y, position.z, rotation.x, rotation.y, rotation.z, rotation.w];
        return !Array.TrueForAll(numbers, float.IsFinite) ? "has a number that is not finite"
            : !float.IsNormal(rotation.ToQuaternion().LengthSquared()) ? "has a rotation that faces nowhere"
            : null;
    }

    private static string? FindUnknownType(IEnumerable<int> types) => types
        .Where(type => type is < 0 or >= CAR_TYPES)
        .Select(type => FormattableString.Invariant($"has the unknown car type {type}"))
        .FirstOrDefault();

    private static string? FindStrayColour(IEnumerable<int> colours, int colourCount) => colours
        .Where(colour => colour < 1 || colour > colourCount)
        .Select(colour => FormattableString.Invariant($"has colour {colour}, which is not in the palette"))
        .FirstOrDefault();
}

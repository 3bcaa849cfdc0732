using Selvanto.Scenes;
using Selvanto.Workbench.Levels;

namespace Selvanto.Tests;

/// <summary>Small levels of hatchbacks, written by hand.</summary>
internal static class Sketch
{
    public static readonly Vector2 Up = new(0, 1);
    public static readonly Vector2 Right = new(1, 0);
    public static readonly Vector2 Down = new(0, -1);
    public static readonly Vector2 Left = new(-1, 0);

    public static CarDataModel Car(float x, float z, Vector2 ahead, int colour = 1) =>
        new Spot(new Vector2(x, z), ahead).ToEntry([0], [colour], isGarage: false);

    public static CarDataModel Garage(float x, float z, Vector2 ahead, params int[] colours) =>
        new Spot(new Vector2(x, z), ahead).ToEntry(colours.Select(_ => 0), colours, isGarage: true);

    /// <summary>A level whose passengers come a carful at a time, in the order of the entries.</summary>
    public static LevelDataModel Level(params CarDataModel[] entries) =>
        Level(entries, [.. entries.SelectMany(entry => entry.colors!)]);

    public static LevelDataModel Level(CarDataModel[] entries, int[] carfuls) =>
        new([.. entries], [.. carfuls.SelectMany(colour => Enumerable.Repeat(colour, CarShape.Hatchback.Seats))]);

    /// <summary>A column of cars in colours 1, 2, 3 and so on from the front. The queue wants the last one first.</summary>
    public static LevelDataModel Buried(int cars) => Level(
        [.. Enumerable.Range(1, cars).Select(colour => Car(0, 2 - 1.2f * colour, Up, colour))],
        [.. Enumerable.Range(1, cars).Reverse()]);
}

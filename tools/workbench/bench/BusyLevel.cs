using Selvanto.Workbench.Levels;

namespace Selvanto.Workbench.Bench;

/// <summary>A level, and the taps that keep it in play.</summary>
internal sealed record BusyLevel(int Number, LevelDataModel Data, IReadOnlyList<int> Taps)
{
    /// <summary>Far enough, on the slant, that no copy of the lot stands in the way of another's cars.</summary>
    private static readonly Vector3 m_copyOffset = new(20, 0, -20);

    /// <summary>The shipped level that starts with the most on its lot.</summary>
    public static BusyLevel Fullest()
    {
        var (index, data) = LevelFiles.In(LevelFiles.ShippedFolder)
            .Select(path => Json.Read<LevelDataModel>(File.ReadAllText(path))!)
            .Index()
            .MaxBy(level => level.Item.CarDataModels!.Count);
        return new BusyLevel(index + 1, data, Solver.Solve(new Puzzle(data), out _)!);
    }

    /// <summary>The same play, with more copies of every car and passenger in the scene.</summary>
    public BusyLevel Times(int copies)
    {
        var cars = Enumerable.Range(0, copies).SelectMany(copy => Data.CarDataModels!.Select(car => new CarDataModel
        {
            types = car.types,
            colors = car.colors,
            isGarage = car.isGarage,
            rotation = car.rotation,
            position = new SerializedVector3(car.position!.ToVector3() + copy * m_copyOffset),
        }));
        var passengers = Enumerable.Repeat(Data.Passengers!, copies).SelectMany(ids => ids);
        return this with { Data = new LevelDataModel([.. cars], [.. passengers]) };
    }
}

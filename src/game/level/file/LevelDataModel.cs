namespace Selvanto;

/// <summary>A level file. A member that the file lacks stays absent; docs/levels.md describes the format.</summary>
internal sealed class LevelDataModel
{
    /// <summary>The loose cars and garages, in spawn order.</summary>
    public List<CarDataModel>? CarDataModels;

    /// <summary>Every passenger's colour id, front of the queue first.</summary>
    public List<int>? Passengers;

    public LevelDataModel()
    {
    }

    public LevelDataModel(List<CarDataModel> carDataModels, List<int> passengers)
    {
        CarDataModels = carDataModels;
        Passengers = passengers;
    }
}

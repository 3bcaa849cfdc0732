namespace Selvanto.Workbench.Driving;

// Playing a level.
internal partial class HeadlessGame
{
    /// <summary>The first level that shows the boosters and no tutorial.</summary>
    public const int PLAIN_LEVEL = 2;

    public LevelManager Level => LevelManager.Instance;

    public ParkingAreaController Bays => ParkingAreaController.Instance;

    public PassengerItemController Queue => Level.m_passengerItemController;

    /// <summary>Every car of the level, in the file's order.</summary>
    public IReadOnlyList<CarController> Cars => Level.Cars;

    /// <inheritdoc cref="Board.IsStill"/>
    public bool IsStill => Board.IsStill;

    /// <summary>Makes every later launch find this text as that level's file; null makes the file missing.</summary>
    public void ReplaceLevel(int number, string? text) => Overrides[LevelFile.ResourcePath(number)] = text;

    /// <summary>Launches through the real boot, and stops on the level's first frame.</summary>
    /// <param name="lot">Stands in for the level's file.</param>
    public void OpenLevel(int number, LevelDataModel? lot = null)
    {
        if (lot is not null)
        {
            ReplaceLevel(number, Json.Write(lot));
        }

        Boot(number);
        if (Stage.ActiveScene.Index != SceneID.MainGame)
        {
            GameManager.Instance.PlayGame();
            Step();
        }
    }

    /// <summary>As <see cref="OpenLevel"/>, and then waits until the queue stands.</summary>
    public void PlayLevel(int number, LevelDataModel? lot = null)
    {
        OpenLevel(number, lot);
        RunUntilStill();
    }

    public void RunUntilStill() => RunUntil(() => IsStill, withinSeconds: 60);

    /// <summary>Taps the cars with these indices in turn, and lets the board come to rest after each.</summary>
    public void Drive(params IEnumerable<int> cars)
    {
        foreach (var index in cars)
        {
            Tap(Cars[index]);
            RunUntilStill();
        }
    }

    /// <inheritdoc cref="Board.SuggestCar"/>
    public CarController? SuggestCar() => Board.SuggestCar();

    /// <summary>Taps a booster's button with ads skipped, so that it starts at once unless it is refused.</summary>
    public void UseBooster(BoosterType booster)
    {
        var config = SVGameConfig.Instance;
        var before = (config.IsDebugMode, config.DebugConfig.IsSkipAds);
        (config.IsDebugMode, config.DebugConfig.IsSkipAds) = (true, true);
        Tap(booster.ToString());
        (config.IsDebugMode, config.DebugConfig.IsSkipAds) = before;
    }
}

namespace Selvanto;

// Building the board from the level's file.
internal sealed partial class LevelManager
{
    public const int TUTORIAL_LEVEL = 1;

    public void LoadLevel()
    {
        IsUsingBooster = true;
        m_vipCar = null;

        var number = Config.MapIntoLoop(ProfileManager.Instance.Level);
        m_level = number > 0 ? number : m_level;
        ProfileManager.Instance.Level = number;
        m_txtLevel.Value = $"Level {m_level}";
        TrackingManager.Instance.LogLevelStart(m_level);

        var text = Content.LoadText(LevelFile.ResourcePath(m_level));
        if (LevelFile.TryRead(text, Config.ColorConfig.TotalColor, out var level, out var problem))
        {
            level.CarDataModels!.ForEach(Spawn);
            FillQueue(level.Passengers!);
            IsBuilt = true;
        }
        else
        {
            Refuse(problem);
        }

        if (m_level == TUTORIAL_LEVEL && m_listCars.Count > 0)
        {
            m_tut.ShowTut(m_listCars);
        }
        else
        {
            m_tut.HideTut();
        }
    }

    public void ClearLevel()
    {
        m_listCars.Clear();
        m_listPassengerItems.Clear();
        m_transCarParent.Children.ToList().ForEach(child => child.Object.DestroyNow());
    }

    private void Spawn(CarDataModel entry)
    {
        if (entry.isGarage)
        {
            var garage = MainGameUtils.SpawnObjectStandardScale(m_garagePrefab, m_transCarParent);
            garage.TakePose(entry);
            m_listCars.AddRange(garage.Object.Get<GarageController>().GenerateCarInGarage(
                entry, m_carFourSeatPrefab, m_carSixSeatPrefab, m_carTenSeatPrefab, m_transCarParent));
        }
        else
        {
            ObjectTemplate[] templates = [m_carFourSeatPrefab, m_carSixSeatPrefab, m_carTenSeatPrefab];
            m_listCars.Add(CarController.Spawn(entry, 0, templates, m_transCarParent));
        }
    }

    /// <summary>
    /// Says why there is no board and what to do about it. The lock stays on, so nothing can be played. The notice
    /// names the file within the content folder, as a whole path would not fit it.
    /// </summary>
    private void Refuse(string problem)
    {
        var file = $"{LevelFile.ResourcePath(m_level)}.json";
        string Line(string path) =>
            $"Level {m_level} cannot be played: {problem}; restore {path} from a fresh copy of the game.";

        Log.Report(Line(Path.Combine(Content.Folder, file)));
        UIPopUpManager.Instance?.CreateNotificationPopUp("Broken level", Line(file));
    }
}

namespace Selvanto;

// When the record is read and written.
internal sealed partial class ProfileManager
{
    private const float MIN_TIME_SAVE = 0.2f;
    private const string UNSAVED_TITLE = "Not saved";
    private const string UNSAVED_TEXT =
        "Your progress cannot be saved. Free some space on the disk, or let the game write to its folder.";

    private static readonly Lock m_lockSaveData = new();

    private readonly UserDataFile m_file = new();
    private double m_lastTimeSave;
    private bool m_hasToldOfLostProgress;

    public void LoadUserData()
    {
        lock (m_lockSaveData)
        {
            if (m_file.Load() is { } saved)
            {
                UserData = saved;
            }
            else
            {
                CreateNewUserData();
            }
        }
    }

    public void CreateNewUserData()
    {
        UserData = new UserDataModel { FirstTimePlayGame = StoredDate.Now };
        SaveLocalUserData(forceSave: true);
    }

    /// <summary>
    /// Asks for a write. The request is dropped when it follows another too closely, or comes unforced during a level;
    /// its change then goes out with the next write.
    /// </summary>
    public void SaveLocalUserData(bool forceSave = false)
    {
        lock (m_lockSaveData)
        {
            var isHeldBack = !forceSave && SVSceneManager.Instance.CurrentSceneSave == SceneID.MainGame;
            if (!isHeldBack && Clock.Time - m_lastTimeSave >= MIN_TIME_SAVE)
            {
                m_lastTimeSave = Clock.Time;
                StartRoutine(IESaveLocalData());
            }
        }
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
        {
            SaveChangesNow();
        }
    }

    protected override void OnAppQuit() => SaveChangesNow();

    /// <summary>
    /// Once a run, as soon as there is a popup layer to show it on: the first failure may come in a scene that has
    /// none, or before the profile has started to listen.
    /// </summary>
    private void TellOfLostProgress()
    {
        if (DataFolder.HasLostProgress && !m_hasToldOfLostProgress && UIPopUpManager.Instance is { } popUps)
        {
            m_hasToldOfLostProgress = true;
            popUps.CreateNotificationPopUp(UNSAVED_TITLE, UNSAVED_TEXT);
        }
    }

    private IEnumerator<Wait> IESaveLocalData()
    {
        yield return Wait.Seconds(MIN_TIME_SAVE);
        m_file.Save(UserData);
    }

    /// <summary>Game time is about to stop, perhaps for good, so a pending write would never run.</summary>
    private void SaveChangesNow()
    {
        if (m_isInit && !m_file.Holds(UserData))
        {
            m_file.Save(UserData);
        }
    }
}

namespace Selvanto;

/// <summary>The designers' settings, the debug switch, and the settings that every save file shares.</summary>
internal sealed class SVGameConfig : SingletonMono<SVGameConfig>
{
    private const int MIN_FRAME_RATE = 60;

    public int FirstSongID;

    /// <summary>A downloaded song catalogue must not need a higher version than this.</summary>
    public int APKVersionConfig;

    public bool IsWaitRemoteConfigLoaded = true;
    public float TimeWaitLoadRemoteConfig = 5;
    public bool IsCheckGameConsent;
    public string PathPopupGameConsent = "UI_Popup_GameConsent";

    /// <summary>Switched off at every start; only a developer's tool switches it on afterwards.</summary>
    public bool IsDebugMode;

    public SVDebugDataModel DebugConfig = new();

    /// <summary>The storage base addresses, in order of preference.</summary>
    public List<string> URLStorages = [];

    public List<int> ListLTVDay = [0, 3];

    // Single precision on purpose: the reported checkpoints are these values widened.
    public List<double> ListLTVCheckpoint = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1.0f];
    public List<int> D7_LevelStartCheckPoint = [5, 10, 15, 20, 25, 30];
    public List<int> D7_AdsCheckPoint = [5, 10, 15, 20, 25, 30, 40];

    private static SaveSettings? m_saveSetting;

    static SVGameConfig() => App.OnReset(() => m_saveSetting = null);

    public static SaveSettings SaveSetting =>
        m_saveSetting ??= new SaveSettings(Encryption.Aes, SaveSettings.DefaultPassword);

    public bool IsSkipAds() => IsDebugMode && DebugConfig.IsSkipAds;

    public void FixFPSIssue()
    {
        Screen.VerticalSyncCount = 0;
        Screen.TargetFrameRate = Math.Max(Screen.RefreshRate, MIN_FRAME_RATE);
    }

    public void SetupScreen() => Screen.NeverSleeps = true;

    public void SetupDebugMode()
    {
        IsDebugMode = false;
        Log.IsEnabled = IsDebugMode;
    }

    public void LoadCachedDebug()
    {
        if (!IsDebugMode)
        {
            return;
        }

        var saved = Json.ReadOrNull<SVDebugDataModel>(SaveFiles.Load(GameDataFilePath.DEBUG_DATA, SaveSetting));
        DebugConfig = saved ?? new SVDebugDataModel();
        if (saved is null)
        {
            SaveDebug();
        }
    }

    /// <summary>Replaces the debug record's file, damaged or not.</summary>
    public void SaveDebug() => SaveFiles.Save(GameDataFilePath.DEBUG_DATA, Json.Write(DebugConfig), SaveSetting);

    protected override void OnWake()
    {
        base.OnWake();
        FixFPSIssue();
        SetupScreen();
        SetupDebugMode();
        LoadCachedDebug();
    }
}

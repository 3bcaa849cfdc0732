using System.Text.Json;
using Selvanto.Ads;

namespace Selvanto;

/// <summary>The game-flow hub. It starts the other managers, and holds the live remote configuration.</summary>
internal sealed partial class GameManager : SingletonMono<GameManager>
{
    private RemoteConfigDataModel? m_remoteConfigData;
    private LocalizeSupport m_localizeSupport = new();

    /// <summary>Null when no storage address is configured; nothing is requested then.</summary>
    private string? m_urlStorage;

    public RemoteConfigDataModel RemoteConfigData
    {
        get
        {
            LoadLocalRemoteConfig();
            return m_remoteConfigData!;
        }
    }

    public void Initialize()
    {
        FirebaseManager.Instance.Initialize();
        AdsManager.Instance.InitConsent(skipConsent: false);
        LoadLocalRemoteConfig();
        LoadGameDataVersion();
        LoadListSongServers();
        DownloadGameDataVersion();
        GetCurrentVibrationSetting();
        Stage.SceneLoaded += ResetActionChangeScene;
    }

    /// <summary>A start-up without analytics and without the content files.</summary>
    public void InitializeBasic()
    {
        AdsManager.Instance.InitConsent(skipConsent: false);
        LoadLocalRemoteConfig();
        GetCurrentVibrationSetting();
        Stage.SceneLoaded += ResetActionChangeScene;
    }

    public bool IsConnectionOnline() => App.IsOnline;

    /// <summary>Unless a record is live: the one last fetched, else the shipped one, else the defaults.</summary>
    public void LoadLocalRemoteConfig()
    {
        if (m_remoteConfigData is null)
        {
            var record = ReadSaved<RemoteConfigDataModel>(GameDataFilePath.REMOTE_CONFIG_PATH)
                ?? ReadShipped<RemoteConfigDataModel>(GameDataFilePath.REMOTE_CONFIG_PATH)
                ?? new RemoteConfigDataModel();
            UpdateNewRemoteconfig(record, isSaveFile: false);
        }
    }

    /// <summary>Makes the record live and applies it. A failed save is thrown, and the record stays live.</summary>
    public void UpdateNewRemoteconfig(RemoteConfigDataModel? newRemoteData, bool isSaveFile)
    {
        m_remoteConfigData = newRemoteData;

        // Any other position would draw the banner at the top and leave its room at the bottom, over the controls.
        if (RemoteConfigData.BannerPosition is < AdsController.BANNER_NONE or > AdsController.BANNER_TOP)
        {
            RemoteConfigData.BannerPosition = AdsController.BANNER_NONE;
        }

        AdsManager.Instance.SetupConfig(RemoteConfigData);
        UpdateStorageURL();
        LoadLocalizeSupport();
        if (isSaveFile)
        {
            SaveFiles.Save(GameDataFilePath.REMOTE_CONFIG_PATH, Json.Write(RemoteConfigData), SVGameConfig.SaveSetting);
        }
    }

    public void UpdateStorageURL()
    {
        if (SVGameConfig.Instance.URLStorages is [var first, ..] addresses)
        {
            m_urlStorage = first;
            StorageManager.Instance.SetupURLBackup([.. addresses]);
        }
    }

    public void LoadLocalizeSupport()
    {
        try
        {
            m_localizeSupport = Json.Read<LocalizeSupport>(RemoteConfigData.LocalizeSupport) ?? new LocalizeSupport();
        }
        catch (JsonException failure)
        {
            // The previous record stays.
            Common.LogWarning(failure.Message);
        }
    }

    private static T? ReadSaved<T>(string path)
        where T : class => Json.ReadOrNull<T>(SaveFiles.Load(path, SVGameConfig.SaveSetting));

    private static T? ReadShipped<T>(string path)
        where T : class => Json.ReadOrNull<T>(Content.LoadText(path));
}

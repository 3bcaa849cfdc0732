using Selvanto.Platform.Network;

namespace Selvanto;

// Loading the content version and the song catalogue, and keeping both current.
internal sealed partial class GameManager
{
    private const string DATA_EXTENSION = ".json";
    private const string VERSION_FILE = GameDataFilePath.GAME_CONFIG_VERSION_PATH + DATA_EXTENSION;

    public ListSongServersConfig ListSong = new();

    private bool m_isNewerConfigInAPK = true;
    private GameConfigVersion m_gameDataVersion = new();

    /// <summary>A downloaded version file, unsaved until its catalogue is in so that a failure is retried.</summary>
    private string? m_pendingVersionText;

    private HttpRequest? m_latestRequest;

    public bool IsRefreshingContent => m_latestRequest is { State: RequestState.Running };

    public void LoadGameDataVersion()
    {
        var shipped = ReadShipped<GameConfigVersion>(GameDataFilePath.GAME_CONFIG_VERSION_PATH)
            ?? new GameConfigVersion();
        var saved = ReadSaved<GameConfigVersion>(VERSION_FILE);
        m_gameDataVersion = saved?.Version > shipped.Version ? saved : shipped;
        m_isNewerConfigInAPK = m_gameDataVersion == shipped;
    }

    public void LoadListSongServers()
    {
        var name = GetFileNameSpecificLocation(GameDataFilePath.LIST_SONG_SERVERS_PATH);
        var savedText = m_isNewerConfigInAPK ? null : SaveFiles.Load(name + DATA_EXTENSION, SVGameConfig.SaveSetting);
        ListSong = ParseCatalogue(savedText)
            ?? ReadShipped<ListSongServersConfig>(name)
            ?? ReadShipped<ListSongServersConfig>(GameDataFilePath.LIST_SONG_SERVERS_PATH)
            ?? new ListSongServersConfig();
    }

    public void DownloadGameDataVersion() => Download(VERSION_FILE, text =>
    {
        if (Json.ReadOrNull<GameConfigVersion>(text) is { } announced
            && announced.Version > m_gameDataVersion.Version
            && CheckVersionToDownloadFile(announced))
        {
            m_pendingVersionText = text;
        }
    });

    /// <returns>True when the version announces a newer catalogue, whose download has then begun.</returns>
    public bool CheckVersionToDownloadFile(GameConfigVersion newConfigVersion)
    {
        if (ListSong.Version >= newConfigVersion.VersionSongServes)
        {
            return false;
        }

        DownloadSongServers();
        return true;
    }

    public void DownloadSongServers()
    {
        var fileName = GetFileNameSpecificLocation(GameDataFilePath.LIST_SONG_SERVERS_PATH) + DATA_EXTENSION;
        Download(fileName, text =>
        {
            if (SettleCatalogue(fileName, text) && m_pendingVersionText is not null)
            {
                TrySave(VERSION_FILE, m_pendingVersionText);
                m_pendingVersionText = null;
            }
        });
    }

    /// <summary>Any JSON object reads as a catalogue without songs, and must not push out one that has some.</summary>
    private static ListSongServersConfig? ParseCatalogue(string? text) =>
        Json.ReadOrNull<ListSongServersConfig>(text) is { ListSong.Count: > 0 } catalogue ? catalogue : null;

    private static bool TrySave(string path, string text) =>
        DataFolder.Try(() => SaveFiles.Save(path, text, SVGameConfig.SaveSetting));

    /// <returns>True when there is no point in fetching it again: it is stored, or it needs a newer game.</returns>
    private bool SettleCatalogue(string fileName, string text)
    {
        if (ParseCatalogue(text) is not { } catalogue)
        {
            return false;
        }

        if (catalogue.MinVersionSupport > SVGameConfig.Instance.APKVersionConfig)
        {
            return true;
        }

        if (TrySave(fileName, text))
        {
            ListSong = catalogue;
            return true;
        }

        // What is stored at the second attempt goes live at the next start.
        return TrySave(fileName, text);
    }

    /// <summary>A failure goes unremarked: the next start tries again.</summary>
    private void Download(string fileName, Action<string> onReceived)
    {
        if (m_urlStorage is not null)
        {
            m_latestRequest = HttpRequest.Get(WebAddress.Join(m_urlStorage, fileName), request =>
            {
                if (request.IsSuccess)
                {
                    onReceived(request.Text);
                }
            });
        }
    }
}

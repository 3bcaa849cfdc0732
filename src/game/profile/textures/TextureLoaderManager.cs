/*
 * Delivers avatar textures by user id, taking the cheapest source first. `DownloadAvatar` sends
 * bot ids to `LoadAvatarBot`, which reads shipped content, and looks up others in the cache, then
 * on disk, then over HTTP. Each path that finds a picture ends in `Deliver`, which caches it and
 * calls back. The cache and the list of running requests last for one scene, once `Initialize` has
 * subscribed to scene loads.
 */
using Selvanto.Platform.Network;

namespace Selvanto;

/// <summary>Finds avatars in this scene's cache, on disk or at the picture service. Those of bots ship.</summary>
internal sealed class TextureLoaderManager : SingletonMono<TextureLoaderManager>
{
    private const string AVATAR_FOLDER = "Avatar";
    private const string BOT_MARKER = "test_bot_";

    /// <summary>
    /// Keyed by picture address for players and by content path for bots, so the two kinds cannot
    /// be looked up by user id alone.
    /// </summary>
    private readonly Dictionary<string, Texture> m_dictTextureReset = [];
    private readonly List<string> m_requestRunning = [];
    private bool m_isInit;

    public void Initialize()
    {
        if (!m_isInit)
        {
            m_isInit = true;
            Stage.SceneLoaded += OnSceneLoaded;
        }
    }

    public void OnSceneLoaded(Scene scene)
    {
        m_dictTextureReset.Clear();
        // Emptying this list lets the new scene request an avatar whose earlier request is still
        // running.
        m_requestRunning.Clear();
    }

    /// <summary>Calls back with the avatar and the id; never if there is none or it is being fetched.</summary>
    public void DownloadAvatar(string userID, Action<Texture, string> actionSuccess)
    {
        // Subscribes on first use, before anything is cached here; the flag keeps later calls from
        // subscribing again.
        Initialize();
        if (userID.Contains(BOT_MARKER))
        {
            StartRoutine(LoadAvatarBot(userID, actionSuccess));
            return;
        }

        // The id becomes part of a file path, so one that would lead out of the folder is dropped
        // without a callback.
        if (!Paths.LeadsDown(userID))
        {
            return;
        }

        var url = PictureAddress(userID);
        if ((m_dictTextureReset.GetValueOrDefault(url) ?? LoadStored(userID)) is { } texture)
        {
            Deliver(url, texture, userID, actionSuccess);
        }
        else if (!m_requestRunning.Contains(url))
        {
            m_requestRunning.Add(url);
            HttpRequest.Get(url, request =>
            {
                // Removed whatever the outcome, so a failed fetch does not block a later call for
                // the same avatar.
                m_requestRunning.Remove(url);
                if (request.IsSuccess && TextureUtility.DecodeTexture(request.Body) is { } fetched)
                {
                    // The caller gets the picture before the disk is touched, so a failed store
                    // costs only the saved copy.
                    Deliver(url, fetched, userID, actionSuccess);
                    Store(userID, fetched);
                }
            });
        }
    }

    public IEnumerator<Wait> LoadAvatarBot(string userID, Action<Texture, string> actionSuccess)
    {
        if (!Paths.LeadsDown(userID))
        {
            yield break;
        }

        var path = $"{Content.Folder}/{FileOf(userID)}";
        if (!m_dictTextureReset.TryGetValue(path, out var texture))
        {
            // Loading waits for the next frame, while a cached picture is delivered without that
            // wait.
            yield return Wait.NextFrame;
            texture = Content.LoadBytes(FileOf(userID)) is { } bytes ? TextureUtility.DecodeTexture(bytes) : null;
        }

        if (texture is not null)
        {
            Deliver(path, texture, userID, actionSuccess);
        }
    }

    /// <summary>
    /// Takes a cache key, not a user id, and answers at once: the texture with its key, or null for
    /// both. It starts no download.
    /// </summary>
    public void CheckAvatarAgain(string url, Action<Texture?, string?> success)
    {
        var isCached = m_dictTextureReset.TryGetValue(url, out var texture);
        success(texture, isCached ? url : null);
    }

    /// <summary>
    /// Trimming lets the base address end with or without a slash, and escaping keeps the id a
    /// single path segment: `42` gives `/42/picture?type=large`.
    /// </summary>
    private static string PictureAddress(string userID) =>
        DownloadSettings.Current.AvatarServiceAddress.TrimEnd('/')
        + $"/{Uri.EscapeDataString(userID)}/picture?type=large";

    private static string FileOf(string userID) => $"{AVATAR_FOLDER}/{userID}.png";

    private static Texture? LoadStored(string userID) =>
        TextureUtility.LoadTexture(FileOf(userID));

    /// <summary>After a failure the next scene fetches it again.</summary>
    private static void Store(string userID, Texture texture) => DataFolder.Try(() =>
    {
        DataFolder.CreateFolder(AVATAR_FOLDER);
        TextureUtility.SaveTexture(texture, FileOf(userID));
    });

    private void Deliver(string key, Texture texture, string userID, Action<Texture, string> actionSuccess)
    {
        // `TryAdd` keeps the first texture under a key, so delivering a cached one again changes
        // nothing.
        m_dictTextureReset.TryAdd(key, texture);
        actionSuccess(texture, userID);
    }
}

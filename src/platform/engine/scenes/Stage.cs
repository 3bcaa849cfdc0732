namespace Selvanto.Platform.Engine;

/// <summary>Holds the one active scene and swaps it for another at the end of a frame.</summary>
public static class Stage
{
    private static IReadOnlyList<SceneDefinition> m_scenes = [];
    private static SceneLoad? m_pending;

    static Stage() => App.OnReset(() =>
    {
        Roots.ForEach(root => root.Object.MarkDestroyed());
        Roots.Clear();
        m_pending = null;
        Activations = 0;
        ActiveSceneChanged = null;
        SceneLoaded = null;
        BackgroundPriority = LoadingPriority.Normal;
    });

    /// <summary>Raised with the old and the new scene, once the new one has woken and before it starts.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>Raised right after <see cref="ActiveSceneChanged"/>.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static Scene ActiveScene { get; private set; }

    public static int SceneCount => m_scenes.Count;

    public static bool IsLoading => m_pending is not null;

    /// <summary>How many scenes have taken the place of another since the launch, so that a host can tell a new one.</summary>
    public static int Activations { get; private set; }

    /// <summary>
    /// Whether the player is only waiting, for a scene that loads or in a loading screen, so that a host may spend the
    /// frame's spare time on work of its own.
    /// </summary>
    public static bool IsWaiting => IsLoading || (m_scenes.Count > 0 && m_scenes[ActiveScene.Index].IsLoadingScreen);

    public static LoadingPriority BackgroundPriority { get; set; } = LoadingPriority.Normal;

    internal static List<Transform> Roots { get; } = [];

    public static string NameOf(int index) => m_scenes[index].Name;

    /// <summary>Swaps the scene at the end of this frame.</summary>
    public static void Load(int index) => LoadInBackground(index).Progress = SceneLoad.READY;

    public static void Load(string name) => Load(IndexOf(name));

    /// <summary>Prepares the scene as this frame ends, and swaps it in after a later one that allows it.</summary>
    public static SceneLoad LoadInBackground(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, SceneCount);
        return m_pending = new SceneLoad(index);
    }

    public static SceneLoad LoadInBackground(string name) => LoadInBackground(IndexOf(name));

    /// <summary>Every component of a kind whose object is active, whether it has woken yet or not.</summary>
    /// <param name="includeInactive">Also those whose object is switched off, which may come back.</param>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : Component =>
    [
        .. Roots.SelectMany(root => root.Object.FindAll<T>())
            .Where(component => includeInactive || component.Object.IsActiveInScene),
    ];

    /// <summary>
    /// Lets the host free what it uploaded for objects that are gone, such as the last scene's. It does so at once;
    /// without a host that draws, nothing happens.
    /// </summary>
    public static void ReleaseUnused() => App.FindService<IGraphicsCache>()?.ReleaseUnused();

    /// <inheritdoc cref="IGraphicsCache.Prepare"/>
    public static void Prepare(IReadOnlyList<Texture> textures) => App.FindService<IGraphicsCache>()?.Prepare(textures);

    /// <summary>
    /// Builds a canvas that is never shown, hands it to the host to paint its pictures ahead, and destroys it at once.
    /// Nothing in it wakes, so the game never sees it; without a host that draws, it is not even built.
    /// </summary>
    public static void PreparePictures(Func<LayoutRect> build)
    {
        if (App.FindService<IGraphicsCache>() is not { } cache)
        {
            return;
        }

        LayoutRect? canvas = null;
        try
        {
            Lifecycle.BuildAsleep(() => canvas = build());
            cache.PreparePictures(canvas!);
        }
        finally
        {
            canvas?.Object.DestroyNow();
        }
    }

    internal static void Open(IReadOnlyList<SceneDefinition> scenes)
    {
        m_scenes = scenes;
        Build(0);
    }

    internal static void Advance()
    {
        if (m_pending is { Progress: < SceneLoad.READY } preparing)
        {
            App.Guard(m_scenes[preparing.Index].Prepare);
            preparing.Progress = SceneLoad.READY;
        }
        else if (m_pending is { AllowActivation: true } ready)
        {
            m_pending = null;
            Swap(ready.Index);
            ready.Progress = 1;
        }
    }

    private static void Swap(int index)
    {
        var previous = ActiveScene;
        Roots.FindAll(root => !root.Object.SurvivesSceneLoads).ForEach(root => root.Object.DestroyNow());
        Pool.ForgetSpares();
        App.Guard(() => Build(index));
        Activations++;
        App.Guard(() => ActiveSceneChanged?.Invoke(previous, ActiveScene));
        App.Guard(() => SceneLoaded?.Invoke(ActiveScene));

        // Before the frame is drawn, so that nobody sees a scene that has not started.
        Lifecycle.StartNewcomers();
    }

    private static void Build(int index)
    {
        ActiveScene = new Scene(index, NameOf(index));
        Lifecycle.Build(m_scenes[index].Build);
    }

    private static int IndexOf(string name) => m_scenes.Select(scene => scene.Name).ToList().IndexOf(name);
}

namespace Selvanto;

/// <summary>Follows the active scene, and switches scenes directly or by way of the loading scene.</summary>
internal sealed class SVSceneManager : SingletonMono<SVSceneManager>
{
    /// <summary>The scene that was active at the last <see cref="LoadScene"/>.</summary>
    internal int m_lastScene;

    public string? CurrentSceneName;

    /// <summary>The scene that the loading scene goes on to.</summary>
    public int NewTargetScene;

    private Action? m_loadingAction;

    public int CurrentScene => Stage.ActiveScene.Index;

    /// <summary>The scene that became active last.</summary>
    public int CurrentSceneSave { get; private set; }

    /// <summary>What the loading scene runs and waits for. It stays set, so that a reload can run it again.</summary>
    public Action? LoadingAction => m_loadingAction;

    public static string? GetSceneName(int buildIndex) =>
        buildIndex >= 0 && buildIndex < Stage.SceneCount ? Stage.NameOf(buildIndex) : null;

    /// <param name="loadAsync">True to go by way of the loading scene.</param>
    public void LoadScene(int sceneIndex, Action? loadingAction, bool loadAsync)
    {
        m_lastScene = CurrentScene;
        m_loadingAction = loadingAction;
        if (loadAsync)
        {
            NewTargetScene = sceneIndex;
        }

        Stage.Load(loadAsync ? SceneID.LoadingScene : sceneIndex);
    }

    public void LoadSceneAsync(string targetScene, float minTimeLoading) =>
        StartRoutine(IELoadSceneAsync(targetScene, minTimeLoading));

    protected override void OnStart()
    {
        CurrentSceneSave = CurrentScene;
        Stage.ActiveSceneChanged += OnSceneChanged;
    }

    private static IEnumerator<Wait> IELoadSceneAsync(string targetScene, float minTimeLoading)
    {
        var load = Stage.LoadInBackground(targetScene);
        load.AllowActivation = false;
        var waited = Clock.DeltaTime;
        while (load.Progress < SceneLoad.READY || waited < minTimeLoading)
        {
            yield return Wait.NextFrame;
            waited += Clock.DeltaTime;
        }

        load.AllowActivation = true;
    }

    private void OnSceneChanged(Scene current, Scene next)
    {
        TrackingManager.Instance.SetCurrentScreen(next.Name);
        CurrentSceneSave = next.Index;
    }
}

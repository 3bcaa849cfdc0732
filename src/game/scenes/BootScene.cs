using Selvanto.Template;

namespace Selvanto.Scenes;

/// <summary>The first scene: the managers that start themselves, and the boot that starts the rest.</summary>
internal static class BootScene
{
    public static readonly SceneDefinition Definition =
        new(nameof(SceneID.SplashScreen), Build) { IsLoadingScreen = true };

    /// <summary>The same scene holding the song template's boot, which drives no bar.</summary>
    public static readonly SceneDefinition WithTemplateBoot = Definition with { Build = BuildWithTemplateBoot };

    private static void Build()
    {
        AddManagers();
        var (bar, label) = TitleScreen.Build().LoadingBar();
        Add(new GameInitializer { m_loadingBar = bar, m_txtLoadingPercent = label });
    }

    private static void BuildWithTemplateBoot()
    {
        AddManagers();
        TitleScreen.Build();
        Add(new SV_GameInitializer());
    }

    /// <summary>
    /// Reads every shipped file that the game cannot start without, so that a broken one ends the launch with one
    /// clear line instead of failing in mid-game.
    /// </summary>
    /// <exception cref="ContentException">One is missing or damaged.</exception>
    public static void CheckContent() => _ = (
        SVGameConfig.SaveSetting,
        GameGlobalConfig.Required,
        SVAdsSettings.Required,
        Content.Require<SVGameConfig>(nameof(SVGameConfig)),
        Content.Require<SV_MMPManager>(nameof(SV_MMPManager)));

    private static void AddManagers()
    {
        CheckContent();
        Add(Content.Require<SVGameConfig>(nameof(SVGameConfig)));
        Add(new SVSceneManager());
        Add(new UILoadingScreen());
        Add(new TrackingManager());
        Add(Content.Require<SV_MMPManager>(nameof(SV_MMPManager)));
        Add(new SVDeeplinkManager());
        Add(new UICameraManager());

        var canvas = Kit.ScreenCanvas(nameof(UIFixNotchManager));
        canvas.Object.Add(new UIFixNotchManager { m_canvas = canvas, m_safeRect = canvas.SafeGroup() });
    }

    private static void Add(Component manager) => new SceneObject(manager.GetType().Name).Add(manager);
}

using Selvanto.Platform.Services;
using Selvanto.Scenes;

namespace Selvanto;

/// <summary>The game as a host launches it.</summary>
public static class KerbsideGame
{
    public const string TITLE = "Kerbside";

    public static GameDefinition Definition => new(Scenes, Templates, AddServices);

    /// <summary>In the order of <see cref="SceneID"/>.</summary>
    private static SceneDefinition[] Scenes =>
    [
        BootScene.Definition,
        LoadingScene.Definition,
        HomeScene.Definition,
        GameplayScene.Definition,
        ResultScene.Definition,
    ];

    private static Dictionary<string, ObjectTemplate> Templates => new()
    {
    };

    /// <summary>The local providers, which need no window.</summary>
    private static void AddServices(ServiceSet services)
    {
        services.Offer<IAnalytics>(() => new LocalAnalytics());
        services.Offer<IRemoteConfig>(() => new LocalRemoteConfig());
        services.Offer<IAttribution>(() => new LocalAttribution());
        services.Offer<IStoreReview>(() => new LocalStoreReview(onClosed => onClosed()));
    }
}

using Selvanto.Platform.Services;
using Selvanto.Scenes;

namespace Selvanto;

/// <summary>The game as a host launches it.</summary>
public static class KerbsideGame
{
    public const string TITLE = "Kerbside";

    private const string PACKAGE_NAME = "com.selvanto.kerbside";

    public static Texture Icon => Illustrations.Car(Theme.Red).Texture;

    public static GameDefinition Definition =>
        new(Scenes, Templates, AddServices) { CheckContent = BootScene.CheckContent };

    /// <summary>The same game, started by the song template's boot.</summary>
    internal static GameDefinition WithTemplateBoot =>
        Definition with { Scenes = [BootScene.WithTemplateBoot, .. Scenes[1..]] };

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
        [UILoadingScreen.TEMPLATE_PATH] = LoadingOverlay.Template,
        [GameDataFilePath.UI_POPUP_WIN] = WinPopUp.Template,
        [GameDataFilePath.UI_POPUP_LOSE] = LosePopUp.Template,
        [GameDataFilePath.UI_POPUP_SETTING] = SettingsPopUp.Template,
        [GameDataFilePath.UI_POPUP_RATE_US] = RatePopUp.Template,
        [GameDataFilePath.UI_POPUP_UPDATE_GAME] = UpdatePopUp.Template,
    };

    /// <summary>The local providers, which need no window.</summary>
    private static void AddServices(ServiceSet services)
    {
        services.Offer<IPlatformBridge>(() => new LocalBridge(PACKAGE_NAME));
        services.Offer<IAdMediation>(() => new HouseAds(new AdCards()));
        services.Offer<IAdNetwork>(() => new HouseNetwork(new HouseAds(new AdCards())));
        services.Offer<IConsent>(() => new HouseConsent(new AdCards()));
        services.Offer<IAnalytics>(() => new LocalAnalytics());
        services.Offer<IRemoteConfig>(() => new LocalRemoteConfig());
        services.Offer<IAttribution>(() => new LocalAttribution());
        services.Offer<IStoreReview>(() => new LocalStoreReview(ReviewSheet.Show));
        services.Offer<IPermissionService>(
            () => new LocalPermissions(PermissionSheets.Ask, PermissionSheets.ShowSettings));
    }
}

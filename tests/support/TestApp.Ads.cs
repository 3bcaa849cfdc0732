using Selvanto.Ads;
using Selvanto.Platform.Services;
using Selvanto.Scenes;
using Selvanto.Workbench.Driving;

namespace Selvanto.Tests;

// Advertising by itself, with no boot and no board.
internal sealed partial class TestApp
{
    /// <summary>A scene with only a popup layer, just after the mediation's start and its first loads.</summary>
    /// <param name="script">Serves both the mediation and the second network; null for the house cards.</param>
    /// <param name="editSettings">Changes the shipped unit ids before anything reads them.</param>
    public static TestApp WithAds(
        ScriptedAds? script = null,
        RemoteConfigDataModel? config = null,
        Action<SVAdsSettings>? editSettings = null,
        ScreenShape? screen = null)
    {
        var app = InScene(() => Kit.PopUpLayer(), options =>
        {
            if (script is not null)
            {
                options.Services.Offer<IAdMediation>(() => script).Offer<IAdNetwork>(() => new HouseNetwork(script));
            }

            return options with { Screen = screen ?? options.Screen };
        });
        editSettings?.Invoke(SVAdsSettings.Required);
        AdsManager.Instance.InitConsent(skipConsent: false);
        GameManager.Instance.UpdateNewRemoteconfig(config ?? new RemoteConfigDataModel(), isSaveFile: false);
        app.Run(0.7f);
        return app;
    }

    /// <summary>Asks for a rewarded ad. The list gains true for each success and false for each failure.</summary>
    public List<bool> AskForReward(string placement = AdsManager.BOOSTER_SORT)
    {
        var results = new List<bool>();
        AdsManager.Instance.ViewRewardedVideo(() => results.Add(true), () => results.Add(false), placement, true);
        return results;
    }

    public void MinimiseAndRestore()
    {
        App.SetMinimised(true);
        Step();
        App.SetMinimised(false);
        Run(0.1f);
    }
}

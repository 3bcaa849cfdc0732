using Selvanto.Platform.Services;
using Selvanto.Scenes;

namespace Selvanto.Workbench.Driving;

// Sitting through ads, or putting a script in their place.
internal partial class HeadlessGame
{
    /// <summary>Long enough for the result of a closed ad to reach whoever asked for it.</summary>
    private const float AD_RESULT_SECONDS = 0.2f;

    /// <summary>True while a house card covers the whole screen.</summary>
    public bool IsAdShowing => FindControl(AdCards.CLOSE) is not null;

    /// <summary>Scripts the mediation of every later launch. Call it after setting <see cref="Configure"/>.</summary>
    public ScriptedAds UseAds(ScriptedAds? script = null)
    {
        var (ads, configure) = (script ?? new ScriptedAds(), Configure);
        Configure = options =>
        {
            options.Services.Offer<IAdMediation>(ads.Relaunched);
            return configure(options);
        };
        return ads;
    }

    /// <summary>Waits for a rewarded house card, sits out its countdown and collects the reward.</summary>
    public void WatchAd()
    {
        RunUntil(() => IsAdShowing && FindControl("Collect") is not null);
        CloseAd();
    }

    /// <summary>Waits for a full-screen house card and closes it at once.</summary>
    public void CloseAd()
    {
        RunUntil(() => IsAdShowing);
        Tap(AdCards.CLOSE);

        // The result is handed on through the main-thread queue, which takes frames however long they are.
        Step();
        Run(AD_RESULT_SECONDS);
        Step();
    }
}

/*
 * Checks when the mediation is started and which ad units are then loaded, judging by the calls a
 * scripted mediation records. Most tests start through TestApp.WithAds, while the consent test
 * offers the script as a service and walks through the form itself. In the recorded list the start
 * comes first and the loads follow, so a list holding a single call means that nothing was loaded.
 */
using Selvanto.Ads;
using Selvanto.Platform.Services;
using Selvanto.Workbench.Driving;

namespace Selvanto.Tests;

public class AdStartTests
{
    [Fact]
    public void Start_loads_every_format_once_however_often_the_configuration_is_applied()
    {
        var script = new ScriptedAds();
        using var app = TestApp.WithAds(script);

        // Applies a second configuration after the start. The list below must not grow by it, not
        // even by a load of the backup interstitial.
        GameManager.Instance.UpdateNewRemoteconfig(new() { InterstitialLoadBackup = true }, isSaveFile: false);
        app.Run(2);

        Assert.True(AdsManager.Instance is { IsConsentCompleted: true, IsAppOpenAdsLoaded: true });
        Assert.Equal(
            [
                "Start house consent=False", "Load house-app-open", "Load house-interstitial", "Load house-rewarded",
                "Create house-rectangle Bottom", "StartAutoRefresh house-rectangle",
            ],
            script.Calls);
        Assert.Single(app.EventNames, "ads_rewarded_request_success");
    }

    /// <summary>
    /// False makes the start fail, and null leaves it without an answer.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(null)]
    public void Mediation_that_does_not_start_is_asked_for_nothing(bool? starts)
    {
        var script = new ScriptedAds { Starts = starts };
        using var app = TestApp.WithAds(script, new() { BannerPosition = 1, AppOpenEnable = true });

        AdsManager.Instance.ShowBanner();
        AdsManager.Instance.ShowMREC();
        AdsManager.Instance.LoadBannerCollapsible();
        app.MinimiseAndRestore();
        app.Run(70);

        Assert.False(AdsManager.Instance.IsInitSDKSuccess);
        // The one call is the start itself, so showing, loading, coming back to the app and 70
        // seconds of waiting asked for nothing more.
        Assert.Single(script.Calls);
    }

    [Fact]
    public void Empty_unit_ids_load_nothing()
    {
        var script = new ScriptedAds();
        using var app = TestApp.WithAds(script, new() { BannerPosition = 1, InterstitialLoadBackup = true }, ids =>
        {
            // The IDs are blanked in the callback that prepares the settings, before the start
            // reads them. A start without units still counts as a success.
            ids.MAX_AdInterstitialID = ids.MAX_AdInterstitialBackupID = ids.MAX_AdRewardedID = ids.MAX_AdBannerID = "";
            ids.MAX_MRECsID = ids.MAX_AppOpenID = ids.AndroidAppOpenID = ids.AM_AndroidBannerCollapsibleID = "";
        });

        AdsManager.Instance.LoadBannerCollapsible();
        app.Run(2);

        Assert.True(AdsManager.Instance.IsInitSDKSuccess);
        Assert.Single(script.Calls);
    }

    [Theory]
    [InlineData("house-interstitial")]
    [InlineData("house-interstitial-backup")]
    [InlineData("house-rewarded")]
    [InlineData("house-banner")]
    [InlineData("house-rectangle")]
    [InlineData("house-app-open")]
    [InlineData("house-network-app-open")]
    [InlineData("house-network-collapsible-banner")]
    public void Failing_loads_are_retried_ever_more_slowly(string id)
    {
        var attempts = new List<double>();
        var script = new ScriptedAds { Loads = Fail };
        // The backup is turned on only for its own case, because with it on the primary
        // interstitial is not loaded until the backup has been shown.
        var config = new RemoteConfigDataModel { BannerPosition = 1, InterstitialLoadBackup = id.EndsWith("backup") };
        // The app open unit keeps its ID only in its own case and is blank in the others,
        // including the one for the network's app open unit.
        using var app = TestApp.WithAds(script, config, ids => ids.MAX_AppOpenID = id == ids.MAX_AppOpenID ? id : "");
        if (id.Contains("collapsible"))
        {
            AdsManager.Instance.LoadBannerCollapsible();
        }

        app.FrameSeconds = 0.1f;
        app.Run(200);

        // Waits double from 2 seconds and stop growing at 64. They add up to 190 seconds, so the
        // run of 200 holds all seven gaps but not an eighth. The cast drops the fraction that
        // frames add, so a gap of 2.1 counts as 2.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], attempts.Zip(attempts.Skip(1), (last, next) => (int)(next - last)));

        // Fails every load but notes the time only for the unit under test, so retries of other
        // units do not mix into the gaps.
        bool? Fail(AdUnit unit)
        {
            if (unit.Id == id)
            {
                attempts.Add(Clock.Time);
            }

            return false;
        }
    }

    [Theory]
    [InlineData("Agree", true)]
    [InlineData("No thanks", false)]
    public void Consent_form_holds_the_start_until_it_is_answered(string answer, bool hasConsent)
    {
        var script = new ScriptedAds();
        using var app = TestApp.Empty(options =>
        {
            options.Services.Offer<IAdMediation>(() => script);
            return options;
        });
        AdsManager.Instance.InitConsent(skipConsent: false);

        app.Get<MAXAdsController>().InitializeGoogleMobileAdsConsent();
        app.Run(2);
        Assert.True(AdsManager.Instance.IsConsentShowing);
        // With the form open even the start call is missing, since the start has to carry the
        // answer.
        Assert.Empty(script.Calls);

        app.Tap(answer);
        app.Run(2);
        Assert.Equal([$"Start house consent={hasConsent}"], script.Calls);

        app.Restart();
        // The answer must outlast the restart, whether it was yes or no.
        Assert.Equal(hasConsent, App.Service<IConsent>().CanRequestAds);
    }
}

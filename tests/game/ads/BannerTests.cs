/*
 * Checks the three kinds of strip advert that the ads manager handles: the plain banner, the
 * rectangle and the collapsible banner. Tests call the manager and look at the advert on screen,
 * the recorded events or the scripted mediation's calls. Notices from the mediation take effect on
 * a later frame, so tests step the app after causing one, and two of them act in that gap on
 * purpose.
 */
using Selvanto.Ads;
using Selvanto.Platform.Services;
using Selvanto.Workbench.Driving;

namespace Selvanto.Tests;

public class BannerTests
{
    private static AdsManager Ads => AdsManager.Instance;

    /// <summary>
    /// Pixels are units times dpi / 160, and an exact half goes to the even neighbour. At 408 dpi,
    /// 50 units give 127.5, so 128; at 424 they give 132.5, so 132. An adaptive height loses its
    /// fraction, so 50.9 counts as 50. Without one a phone uses 50 and a tablet 90, as in 90 * 1.45
    /// = 130.5, so 130. The rectangle is always 250 units high.
    /// </summary>
    [Theory]
    [InlineData(420, 50.9f, false, 131, 656)]
    [InlineData(408, 0, false, 128, 638)]
    [InlineData(424, 50, true, 132, 662)]
    [InlineData(232, 0, true, 130, 362)]
    public void Heights_are_rounded_to_even_pixels(float dpi, float adaptive, bool isTablet, int banner, int rectangle)
    {
        var script = new ScriptedAds { AdaptiveBannerHeight = adaptive, IsTablet = isTablet };

        using var app = TestApp.WithAds(script, new() { BannerPosition = 2 }, screen: new(1080, 1920) { Dpi = dpi });

        Assert.Equal((banner, rectangle), (Ads.GetBannerHeight(), Ads.GetMRECHeight()));
    }

    [Fact]
    public void Banner_follows_the_configured_position_and_remembers_that_it_is_wanted()
    {
        using var app = TestApp.WithAds(config: new() { BannerPosition = 1 });
        Assert.True(Ads.IsBannerLoaded);
        Assert.Null(Strip());
        // The banner is loaded but withheld at level 1; it may show from level 2.
        Assert.False(Ads.CanShowBanner());
        ProfileManager.Instance.Level = 2;
        Assert.True(Ads.CanShowBanner());

        Ads.ShowBanner();
        // Boxes are measured from the bottom of the screen: position 1 sits at 0, and position 2
        // at the top, where 1770 + 150 = 1920.
        Assert.Equal(new Box(0, 0, 1080, 150), Strip());
        MoveTo(2);
        Assert.Equal(new Box(0, 1770, 1080, 150), Strip());
        MoveTo(0);
        Assert.Null(Strip());
        // ShowBanner is not called again after position 0 took the strip away. It returns because
        // the earlier wish is remembered.
        MoveTo(2);
        Assert.NotNull(Strip());

        app.Tap("Advert");
        app.Run(0.1f);
        Assert.Contains("ads_banner_click", app.EventNames);

        ProfileManager.Instance.ChangeRemoveAdsStatus(true, forceSave: false);
        Ads.ShowBanner();
        Assert.Null(Strip());

        Box? Strip() => app.FindControl("Advert")?.Rect.ScreenArea;

        void MoveTo(int position)
        {
            GameManager.Instance.UpdateNewRemoteconfig(new() { BannerPosition = position }, isSaveFile: false);
            app.Run(0.1f);
        }
    }

    [Fact]
    public void Rectangle_earns_only_while_shown_and_only_on_the_common_event()
    {
        using var app = TestApp.WithAds(config: new() { BannerPosition = 1 });
        // Drops the events of the start, so the list below holds only what the rectangle causes.
        app.Events.Clear();

        Ads.ShowMREC();
        app.Run(61);
        Ads.HideMREC();
        app.Run(61);

        // In 61 seconds on screen it earns twice, and each time sends one pair of events. The 61
        // hidden seconds add nothing.
        Assert.Equal(["sv_ad_impression", "ad_impression", "sv_ad_impression", "ad_impression"], app.EventNames);
        Assert.False(app.Has<AdCard>());
    }

    [Fact]
    public void Collapsible_banner_opens_folds_and_earns_as_a_banner()
    {
        using var app = TestApp.WithAds(config: new() { BannerPosition = 1 });
        var news = new List<string>();
        SVAdsEvent.BannerCollapsible.OnAdClickedEvent += info => news.Add($"opened {info.Format}");
        SVAdsEvent.BannerCollapsible.OnAdClosedEvent += _ => news.Add("folded");
        SVAdsEvent.Banner.OnAdPaidEvent += paid => news.Add($"paid {paid.Format} {paid.Platform} {paid.Currency}");
        Ads.LoadBannerCollapsible();
        Ads.LoadBannerCollapsible();
        app.RunUntil(Ads.IsBannerCollapsibleAvailable, 1);

        Ads.ShowBannerCollapsible();
        app.Step();
        app.Tap("Advert");
        app.Tap("Collapse ad");

        Assert.True(Ads.IsBannerCollapsibleShowing());
        // Payment arrives through the plain banner's event with the plain format, while opening
        // and folding arrive through the collapsible banner's own events. Loading twice still
        // leads to one payment.
        Assert.Equal(["paid BANNER Admob USD", "opened BANNER_COLLAPSIBLE", "folded"], news);
        // The revenue travels as a float and is widened later, so the expected value must take the
        // same route; the double 0.0005 would not be equal.
        Assert.Equal((double)0.0005f, app.Events.Single(sent => sent.Name == "ads_banner_paid").Parameters[0].Value);
        Assert.DoesNotContain("ad_impression", app.EventNames);

        Ads.DestroyBannerCollapsible();
        Assert.False(Ads.IsBannerCollapsibleAvailable() || app.Has<AdCard>());
    }

    [Fact]
    public void Collapsible_banner_destroyed_while_news_of_its_load_is_on_the_way_stays_unavailable()
    {
        // Null leaves each load unanswered, so the test decides itself when the notice arrives.
        var script = new ScriptedAds { Loads = _ => null };
        using var app = TestApp.WithAds(script, new() { BannerPosition = 1 });
        Ads.LoadBannerCollapsible();

        script.Report(new AdUnit(AdFormat.Banner, SVAdsSettings.Required.BannerCollapsibleID), AdNoticeKind.Loaded);
        // The loaded notice is still waiting for the next frame. When it is handled, it must not
        // revive the destroyed banner.
        Ads.DestroyBannerCollapsible();
        app.Step();

        Assert.False(Ads.IsBannerCollapsibleAvailable());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Collapsible_banner_is_made_again_only_when_asked(bool isReplaced, int banners)
    {
        // Looks the ID up on each call, because the script is built before the app whose settings
        // supply it.
        static AdUnit Collapsible() => new(AdFormat.Banner, SVAdsSettings.Required.BannerCollapsibleID);
        var script = new ScriptedAds { Loads = asked => asked == Collapsible() ? null : true };
        using var app = TestApp.WithAds(script, new() { BannerPosition = 1 });
        var unit = Collapsible();
        Ads.LoadBannerCollapsible();

        script.Report(unit, AdNoticeKind.LoadFailed, AdError.NothingToServe);
        if (isReplaced)
        {
            // Asks again before the failure has been handled, which makes the second banner. In
            // the other case the failure is handled first and the destroy must then cancel the
            // retry.
            Ads.LoadBannerCollapsible();
        }
        else
        {
            app.Step();
            Ads.DestroyBannerCollapsible();
        }

        // 70 seconds outlast the longest retry wait of 64, so a retry left behind would show up in
        // the count.
        app.Run(70);

        Assert.Equal(banners, script.Calls.Count(call => call.StartsWith($"Create {unit.Id} ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Collapsible_banner_is_not_requested_for_the_top()
    {
        var script = new ScriptedAds();
        // Position 2 is the top of the screen.
        using var app = TestApp.WithAds(script, new() { BannerPosition = 2 });

        Ads.LoadBannerCollapsible();

        Assert.DoesNotContain(script.Calls, call => call.Contains("collapsible"));
    }
}

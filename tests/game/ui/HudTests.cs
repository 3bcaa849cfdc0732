/*
 * Opens levels through TestApp and checks what the HUD shows, what takes the player's taps and
 * where buttons, banner and parking lot end up on screen. Remote config is served before the level
 * opens, because the banner's place is settled from it by the time the layout is measured.
 */
using Selvanto.Ads;
using Selvanto.Scenes;

namespace Selvanto.Tests;

public class HudTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(101, 51)]
    public void The_hud_names_the_level_played_and_offers_boosters_after_the_tutorial(int saved, int played)
    {
        using var app = new TestApp();
        app.OpenLevel(saved);

        // The number shown is the level played, which can differ from the one saved: 101 is played
        // as 51.
        Assert.Contains($"Level {played}", app.Texts);
        Assert.Equal(played == 1, app.Has<UI_Tutorial>());
        Assert.Equal(played > 1, app.FindControl("Shuffle") is not null);
        Assert.Null(app.FindControl("Skip level"));
    }

    [Fact]
    public void In_debug_mode_a_level_can_be_skipped()
    {
        using var app = new TestApp();
        app.Boot(level: 5, isDebug: true);

        app.Tap("Skip level");

        Assert.True(app.Has<UI_PopUpWin>());
        // Skipping counts as a win, so the saved level moves from 5 to 6.
        Assert.Equal(6, ProfileManager.Instance.Level);
    }

    [Fact]
    public void The_settings_popup_takes_the_taps_meant_for_the_board_until_it_closes()
    {
        using var app = TestApp.Playing(Lots.OneCar);
        app.Tap("Settings");

        app.Tap(app.Cars[0]);
        Assert.False(app.Cars[0].IsMovingCar());

        app.Tap("Close");
        // The same tap as before now works, which shows that the popup had stopped the first one
        // and not the car.
        app.Tap(app.Cars[0]);
        Assert.True(app.Cars[0].IsMovingCar());
    }

    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(1080, 1920, 2)]
    [InlineData(1080, 2400, 1)]
    [InlineData(1536, 2048, 1)]
    [InlineData(1536, 2048, 2)]
    public void Buttons_keep_clear_of_the_banner_and_of_the_lot(int width, int height, int bannerPosition)
    {
        using var app = new TestApp { Configure = options => options with { Screen = new ScreenShape(width, height) } };
        app.ServeRemoteConfig(new { BannerPosition = bannerPosition });
        app.OpenLevel(2);
        var bannerHeight = AdsManager.Instance.GetBannerHeight();
        // Position 1 lies along y = 0 and position 2 against the opposite edge: a banner 150 high
        // on a screen of 1920 would start at 1770.
        var banner = new Box(0, bannerPosition == 1 ? 0 : height - bannerHeight, width, bannerHeight);
        // Takes a point in the lot's own coordinates through world space to screen pixels, so that
        // it can be compared with the button areas.
        Vector2 OnScreen(float x, float z) =>
            Camera.Main!.WorldToScreen(app.Level.m_transCarParent.ToWorld(new(x, 0, z)));
        var corner = OnScreen(BoardLayout.LOT_LEFT, BoardLayout.LOT_BOTTOM);
        var lot = new Box(corner, OnScreen(BoardLayout.LOT_RIGHT, BoardLayout.LOT_TOP) - corner);

        var buttons = app.Get<UIMainGame>().Object.FindAll<Button>().Select(button => button.Rect.ScreenArea).ToList();

        // Without this check a banner of no height would overlap nothing and let the next
        // assertions pass.
        Assert.InRange(bannerHeight, 100, 250);
        Assert.DoesNotContain(buttons, button => button.Overlaps(banner) || button.Overlaps(lot));
        Assert.False(banner.Overlaps(lot));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void A_banner_position_with_no_place_on_screen_means_no_banner(int bannerPosition)
    {
        using var app = new TestApp();
        app.ServeRemoteConfig(new { BannerPosition = bannerPosition });
        app.OpenLevel(2);
        app.Run(1);

        Assert.Null(app.FindControl("Advert"));
        // With no banner the board gets the full screen, and the unusable position now reads as 0
        // in the config.
        Assert.Equal(Screen.Size, app.Get<UIBannerAutoResize>().m_boardResizer.Size);
        Assert.Equal(0, GameManager.Instance.RemoteConfigData.BannerPosition);
    }

    [Fact]
    public void The_first_level_keeps_no_room_for_a_banner()
    {
        using var app = new TestApp();
        app.ServeRemoteConfig(new { BannerPosition = 2 });
        // Position 2 is valid and would take up room on a later level; on level 1 the board still
        // gets the whole screen.
        app.OpenLevel(1);

        Assert.Equal(Screen.Size, app.Get<UIBannerAutoResize>().m_boardResizer.Size);
    }
}

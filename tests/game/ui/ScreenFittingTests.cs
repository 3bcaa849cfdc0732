/*
 * Checks how canvases, safe areas, the notch manager and world-to-canvas conversions fit screens
 * of different shapes. A test that needs a certain screen puts a ScreenShape into the options its
 * TestApp launches with, builds widgets through Kit and compares the resulting rectangles. The
 * notch tests share one shape, which Notched slips into the options. Screen heights are measured
 * upwards from the bottom edge.
 */
using Selvanto.Scenes;

namespace Selvanto.Tests;

public class ScreenFittingTests
{
    /// <summary>80 pixels of notch, and 40 of rounded corners at the bottom.</summary>
    private static readonly ScreenShape m_notched = new(1080, 2400) { SafeArea = new Box(0, 40, 1080, 2280) };

    /// <summary>
    /// The expected sizes follow from a 1080 by 1920 reference. The 1536 by 2048 tablet is wider in
    /// proportion, so the height stays 1920 and the width becomes 1536 * 1920 / 2048 = 1440.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 1080, 1920)]
    [InlineData(1080, 2400, 1080, 2400)]
    [InlineData(1536, 2048, 1440, 1920)]
    public void A_canvas_keeps_its_width_on_phones_and_its_height_on_tablets(int width, int height, float x, float y)
    {
        using var app = TestApp.WithPopUps(options => options with { Screen = new ScreenShape(width, height) });

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), app.PopUps.Rect.Size), 0.01f);
    }

    [Fact]
    public void A_safe_area_avoids_the_notch_but_reaches_the_bottom_edge()
    {
        using var app = TestApp.InScene(() => Kit.ScreenCanvas("Canvas").SafeGroup(), Notched);
        var safeArea = app.Get<SafeArea>();
        var camera = new Camera { OrthographicSize = 12 };

        Assert.Equal(0, safeArea.Rect.ScreenArea.Y, 0.01f);
        // The top is 40 + 2280 = 2320, which leaves the 80 pixels of notch free.
        Assert.Equal(2320, safeArea.Rect.ScreenArea.Max.Y, 0.01f);
        // An orthographic size of 12 shows 24 world units over 2400 pixels, so 80 pixels of notch
        // are 0.8 units.
        Assert.Equal(0.8f, safeArea.GetHeightTopSafeArea(camera), 0.001f);
        Assert.Equal(32, safeArea.GetHeightBottomSafeArea(camera), 0.001f);
    }

    [Fact]
    public void A_safe_area_with_no_rectangle_says_so_and_removes_its_object()
    {
        using var app = TestApp.InScene(() => new SceneObject("Stray").Add(new SafeArea()));

        Assert.False(app.Has<SafeArea>());
        Assert.Contains("Stray", app.ErrorOutput);
    }

    [Theory]
    [InlineData(true, 0.94)]
    [InlineData(false, 1)]
    public void A_simulated_notch_never_reaches_a_player(bool isEditor, float top)
    {
        using var app = TestApp.Empty(options => options with { IsEditor = isEditor });
        SafeArea.Sim = SafeArea.SimDevice.Pixel3XL_LSL;

        Assert.Equal(top, Kit.ScreenCanvas("Canvas").SafeGroup().AnchorMax.Y, 0.001f);
    }

    [Fact]
    public void The_notch_measured_at_boot_spreads_flexible_widgets_in_later_scenes()
    {
        using var app = new TestApp { Configure = Notched };
        app.Boot();
        var canvas = Kit.ScreenCanvas("Canvas");
        var latecomer = canvas.Object.Add(new UIFixNotchManager { m_canvas = canvas, m_safeRect = canvas });
        var screen = Kit.ScreenCanvas("Screen");
        UIFlexible Flexible(float y, float direction) =>
            screen.Group("Widget", 0, 0).Object.Add(new UIFlexible { m_isForceDirection = direction }).At(0, y);
        // The shift here is 100. Without a forced direction it follows the sign of the widget's
        // own offset (10 to 110, -10 to -110); a forced direction multiplies it, so 10 - 2 * 100 =
        // -190.
        UIFlexible[] widgets = [Flexible(10, 0), Flexible(-10, 0), Flexible(10, -2)];

        app.Step();

        Assert.True(latecomer.IsDestroyed);
        Assert.Equal([110, -110, -190], widgets.Select(widget => MathF.Round(widget.Rect.AnchoredPosition.Y)));
    }

    [Fact]
    public void A_popup_fixed_for_the_notch_reaches_behind_it_and_keeps_its_content_below()
    {
        using var app = new TestApp { Configure = Notched };
        app.Boot();
        var popUp = Kit.ScreenCanvas("Canvas").SafeGroup().Group("Popup");
        var content = popUp.Group("Content");

        // The popup starts inside the safe group, so only this call can stretch it over the whole
        // 2400 pixels while its content still ends at 2320.
        UIFixNotchManager.Instance!.FixPopUp(popUp, content);

        Assert.Equal(0, popUp.ScreenArea.Y, 0.01f);
        Assert.Equal(2400, popUp.ScreenArea.Max.Y, 0.01f);
        Assert.Equal(2320, content.ScreenArea.Max.Y, 0.01f);
    }

    [Fact]
    public void World_points_convert_to_the_canvas_of_a_smaller_screen()
    {
        using var app = TestApp.WithPopUps(options => options with { Screen = new ScreenShape(540, 960) });
        var camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 9.6f });
        var canvas = app.Get<Canvas>();

        // The camera shows 19.2 units over 960 pixels, or 50 pixels a unit, and a canvas unit is
        // half a pixel. So x = 2 becomes 200, and y = 50 is held at 960, half the canvas height.
        var clamped = UIExtensions.UIToWorldPosition(canvas, camera, new Vector3(2, 50, 1));
        // This conversion stays at 50 a unit and drops the depth: (2, -3, 1) becomes (100, -150,
        // 0).
        var onWidgets = UIExtensions.WorldToUISpace(canvas, new Vector3(2, -3, 1));

        Assert.Equal(new Vector2(200, 960), Vector2.Round(clamped));
        Assert.Equal(new Vector3(100, -150, 0), Vector3.Round(onWidgets));
    }

    private static AppOptions Notched(AppOptions options) => options with { Screen = m_notched };
}

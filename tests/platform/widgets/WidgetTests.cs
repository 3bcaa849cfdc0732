/*
 * Checks widgets through the screen: layout, which widget a tap reaches, button presses, scrolling
 * and text entry. The helpers build canvases with a reference size of 1080 by 1920 and centred
 * buttons that add their name to m_calls when clicked. Tests send pointer or key input, step the
 * app where needed, and then read m_calls or the widgets' state.
 */
namespace Selvanto.Tests;

public class WidgetTests
{
    private static readonly Vector2 m_middle = new(540, 960);

    private readonly List<string> m_calls = [];

    /// <summary>
    /// Match 0 scales by width and 1 by height. In the last row 960 / 1920 gives 0.5, so the offset
    /// of 100 becomes 50 and the width 100: the left edge is 1536 - 50 - 50 = 1436.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0, 880, 2300, 200)]
    [InlineData(540, 960, 0, 440, 910, 100)]
    [InlineData(1536, 960, 1, 1436, 910, 100)]
    public void A_canvas_scales_to_the_screen_and_an_anchored_widget_keeps_its_corner(
        int width, int height, float match, float x, float y, float widgetWidth)
    {
        using var app = TestApp.Empty(options => options with { Screen = new ScreenShape(width, height) });
        var canvas = NewCanvas();
        var widget = SceneObject.Widget("widget", canvas.Transform).Rect.Place(Anchor.TopRight, -100, -50, 200, 100);

        // Set after the widget is placed, so its area has to follow a later change of scale.
        canvas.MatchWidthOrHeight = match;

        Assert.Equal(new Box(x, y, widgetWidth, widgetWidth / 2), widget.ScreenArea);
    }

    [Fact]
    public void A_tap_goes_to_the_front_most_widget_and_reaches_the_board_only_when_there_is_none()
    {
        using var app = TestApp.Empty();
        new SceneObject("camera").Add(new Camera()).Transform.Position = new Vector3(0, 0, -10);
        new SceneObject("board").Add(new BoxCollider()).Object.Add(new Probe(m_calls));
        // The popup is made first but on a canvas of higher order, so order must outrank age.
        // Within the HUD canvas, the later button lies in front.
        var popup = NewButton("popup", NewCanvas(order: 1).Rect);
        var hud = NewCanvas().Rect;
        var (behind, inFront) = (NewButton("behind", hud), NewButton("in front", hud));
        app.Step();
        // Drops the probe's notes about waking and starting, leaving only taps.
        m_calls.Clear();

        foreach (var button in new[] { popup, inFront, behind })
        {
            app.Tap(m_middle);
            // Hiding the button just tapped uncovers the next one at the same point.
            button.Object.SetActive(false);
        }

        app.Tap(m_middle);

        Assert.Equal(["popup", "in front", "behind", "board tapped"], m_calls);
    }

    [Fact]
    public void A_button_dips_while_held_and_a_release_elsewhere_is_no_click()
    {
        using var app = TestApp.Empty();
        var button = NewButton("button", NewCanvas().Rect);

        Input.PointerDown(m_middle);
        app.Step();
        Assert.True(button.Transform.LocalScale.X < 1);
        // The corner of the screen lies outside the button, so this release must restore its size
        // without clicking.
        Input.PointerUp(Vector2.Zero);
        app.Step();

        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Empty(m_calls);
    }

    [Fact]
    public void Dragging_scrolls_instead_of_clicking_and_what_has_scrolled_out_cannot_be_tapped()
    {
        using var app = TestApp.Empty();
        var window = SceneObject.Widget("window", NewCanvas().Transform).Rect.Place(Anchor.Centre, 0, 0, 400, 400);
        var contents = SceneObject.Widget("contents", window).Rect.Place(Anchor.Top, 0, 0, 400, 1000);
        // Hangs the contents from the window's top edge, which leaves 1000 - 400 = 600 to scroll.
        contents.Pivot = Anchor.Top;
        var view = window.Object.Add(new ScrollView { Contents = contents });
        var button = NewButton("row", contents);
        // Its centre is 200 below the top, which is the middle of the window, so the press below
        // lands on it.
        button.Rect.Place(Anchor.Top, 0, -200, 200, 100);

        Input.PointerDown(m_middle);
        // Goes beyond the 600 available before coming back to it.
        Input.PointerMove(m_middle + new Vector2(0, 900));
        Input.PointerUp(m_middle + new Vector2(0, 600));
        app.Step();
        // The row has moved up by 600 and lies above the window, where a tap must not reach it.
        app.Tap(button);

        Assert.Equal(600, view.Offset);
        Assert.Empty(m_calls);
    }

    [Fact]
    public void A_tapped_field_takes_the_keyboard_until_enter()
    {
        using var app = TestApp.Empty();
        var label = SceneObject.Widget("field", NewCanvas().Transform).Rect.Stretch().Object
            .Add(new Text { Style = new TextStyle(40, Colour.Black), TakesTaps = true });
        var field = label.Object.Add(new TextInput { Label = label });

        // Typed before the field has the keyboard, so it must not appear in the value.
        app.Type("lost");
        app.Tap(field);
        app.Type("bus🚌");
        // The bus emoji is two UTF-16 units, and one backspace has to remove both.
        app.Press(Key.Backspace);
        app.Press(Key.P);
        // While the field has the keyboard, the game must not see its keys; after Enter it does.
        Assert.False(Input.WasPressed(Key.P));
        app.Press(Key.Enter);
        app.Press(Key.P);

        Assert.True(Input.WasPressed(Key.P));
        Assert.Equal(("bus", "bus"), (field.Value, label.Value));
    }

    private static Canvas NewCanvas(int order = 0) =>
        SceneObject.Widget("canvas").Add(new Canvas { ReferenceSize = new Vector2(1080, 1920), Order = order });

    private Button NewButton(string name, LayoutRect parent)
    {
        var widget = SceneObject.Widget(name, parent).Rect.Place(Anchor.Centre, 0, 0, 200, 100).Object;
        // The image takes the taps, which gives the button an area to be hit.
        widget.Add(new Image { TakesTaps = true });
        var button = widget.Add(new Button());
        button.Clicked += () => m_calls.Add(name);
        return button;
    }
}

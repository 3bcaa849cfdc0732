/*
 * Assembles the input widgets from Skin's sprites and hands their working parts to the component
 * that drives them. Each method returns that component, or both images for a progress bar, so that
 * the caller can place it with At and then use it.
 */
namespace Selvanto.Scenes;

// Bars, fields, tick boxes and lists.
internal static partial class Kit
{
    /// <summary>The track to place, and the inside, whose <see cref="Image.Fill"/> is the progress.</summary>
    public static (Image Track, Image Fill) ProgressBar(
        this LayoutRect parent, float width, float height = Theme.BAR_HEIGHT)
    {
        var track = parent.Picture("Progress bar", Skin.BarTrack(width, height));
        // The fill is drawn at the size left inside the padding, so that its round ends are not
        // squeezed by scaling.
        var inside = track.Rect.Area.Inset(Theme.BAR_PADDING);
        var fill = track.Rect.Picture("Fill", Skin.BarFill(Theme.Green, inside.Width, inside.Height));
        fill.Fill = 0;
        return (track, fill);
    }

    /// <summary>A field to type in; one that is tall enough for several lines wraps its text.</summary>
    public static TextInput TextField(this LayoutRect parent, string name, float width, float height, string hint = "")
    {
        var field = parent.Picture(name, Skin.Field(Colour.White, width, height));
        field.TakesTaps = true;
        // The padding is full at each side, but half as much above and below.
        var inside = field.Rect.Group("Inside", width - 2 * Theme.FIELD_PADDING, height - Theme.FIELD_PADDING);
        // With a text size of 40, a height of 120 keeps to one line and 121 wraps. On one line, an
        // inside width of 400 then gives a MaxShown of 2.5 * 400 / 40 = 25.
        var wraps = height > 3 * Theme.Field.Size;
        return field.Object.Add(new TextInput
        {
            Label = inside.Label("", Theme.Field with { Wraps = wraps }),
            MaxShown = wraps ? int.MaxValue : (int)(2.5f * inside.Size.X / Theme.Field.Size),
            Placeholder = inside.Label(hint, Theme.Hint).Object,
        });
    }

    public static Toggle TickBox(this LayoutRect parent, string name, float size = Theme.TICK_BOX_SIZE)
    {
        var box = parent.Picture(name, Skin.Field(Colour.White, size, size, size / 4));
        box.TakesTaps = true;
        return box.Object.Add(new Toggle { Tick = box.Rect.Picture("Tick", Icons.Tick, size * 0.85f).Object });
    }

    /// <summary>A window onto <see cref="ScrollView.Contents"/>, whose rows hang from its top.</summary>
    public static ScrollView ScrollArea(
        this LayoutRect parent, string name, float width, float height, float contentsHeight)
    {
        var window = parent.Group(name, width, height);
        // Invisible but able to take taps, so that touches between the rows still fall on the
        // window.
        window.Object.Add(new Image { Tint = Colour.Clear, TakesTaps = true });
        var contents = window.Group("Contents").Place(Anchor.Top, 0, 0, width, contentsHeight);
        // With the pivot at its top, the contents' top edge sits on the window's, and extra height
        // extends downwards.
        contents.Pivot = Anchor.Top;

        const float BAR = Theme.SCROLL_BAR_WIDTH;
        var track = window.Picture("Scroll bar", Skin.Line(Theme.Sand, BAR, height)).At(Anchor.Right, -BAR / 2, 0);
        var thumb = track.Rect.Picture("Thumb", Skin.Line(Theme.Toffee, BAR, height / 4)).At(Anchor.Top, 0, 0).Rect;
        thumb.Pivot = Anchor.Top;
        return window.Object.Add(new ScrollView { Contents = contents, Thumb = thumb });
    }
}

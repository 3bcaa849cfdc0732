namespace Selvanto.Scenes;

/// <summary>
/// The widgets that every screen is built from. Each is added in front of its parent's other children, in the middle
/// of it, and <see cref="At{T}(T, Vector2, float, float)"/> moves it from there.
/// </summary>
internal static partial class Kit
{
    private static readonly Vector2 m_screenReference =
        new(MainGameUtils.REFERENCE_WIDTH, MainGameUtils.REFERENCE_HEIGHT);

    /// <summary>A canvas that is at least 1080 wide and 1920 high on every screen.</summary>
    public static LayoutRect ScreenCanvas(string name, int order = Theme.HUD_ORDER)
    {
        var root = SceneObject.Widget(name);
        root.Add(new Canvas { Order = order, ReferenceSize = m_screenReference });
        root.Add(new CanvasAutoScaler());
        return root.Rect;
    }

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static LayoutRect Group(this LayoutRect parent, string name) =>
        SceneObject.Widget(name, parent).Rect.Stretch();

    /// <summary>An empty rectangle of a fixed size.</summary>
    public static LayoutRect Group(this LayoutRect parent, string name, float width, float height) =>
        SceneObject.Widget(name, parent).Rect.Place(Anchor.Centre, 0, 0, width, height);

    /// <summary>The part of a canvas that no notch covers.</summary>
    public static LayoutRect SafeGroup(this LayoutRect canvas) =>
        canvas.Group("Safe area").Object.Add(new SafeArea()).Rect;

    /// <summary>A label that fills its parent.</summary>
    public static Text Label(this LayoutRect parent, string text, TextStyle style) =>
        parent.Group("Label").Object.Add(new Text { Value = text, Style = style });

    public static Text Label(this LayoutRect parent, string text, TextStyle style, float width, float height) =>
        parent.Group("Label", width, height).Object.Add(new Text { Value = text, Style = style });

    /// <summary>A picture at its own size, or scaled to a width.</summary>
    public static Image Picture(this LayoutRect parent, string name, Sprite sprite, float? width = null)
    {
        var size = PictureSize(sprite, width);
        return parent.Group(name, size.X, size.Y).Object.Add(new Image { Sprite = sprite });
    }

    /// <summary>The size of a <see cref="Picture"/>, in its canvas's units.</summary>
    public static Vector2 PictureSize(Sprite sprite, float? width = null) =>
        sprite.Texture.Size * (width / sprite.Texture.Size.X ?? 1);

    /// <summary>A flat colour that takes every tap. It reaches far past its parent, which may slide or grow.</summary>
    public static Image Cover(this LayoutRect parent, Colour colour)
    {
        const float REACH = -MainGameUtils.REFERENCE_HEIGHT;
        return parent.Group("Cover").Stretch(REACH, REACH, REACH, REACH).Object
            .Add(new Image { Tint = colour, TakesTaps = true });
    }

    /// <summary>Puts a widget's middle at an offset from one point of its parent.</summary>
    public static LayoutRect At(this LayoutRect rect, Vector2 anchor, float x, float y) =>
        rect.Place(anchor, x, y, rect.ExtraSize.X, rect.ExtraSize.Y);

    public static T At<T>(this T widget, Vector2 anchor, float x, float y)
        where T : Component
    {
        widget.Rect.At(anchor, x, y);
        return widget;
    }

    /// <summary>Puts a widget's middle at an offset from its parent's.</summary>
    public static T At<T>(this T widget, float x, float y)
        where T : Component => widget.At(Anchor.Centre, x, y);

    /// <summary>Switches a rectangle off until something shows it.</summary>
    public static LayoutRect Hidden(this LayoutRect rect)
    {
        rect.Object.SetActive(false);
        return rect;
    }
}

namespace Selvanto.Platform.Widgets;

/// <summary>
/// A widget's transform: a rectangle tied to its parent's by two anchors. Anchors and the pivot are fractions from the
/// bottom left; everything else is in canvas units, with y up. A new one is centred in its parent.
/// </summary>
public sealed class LayoutRect : Transform
{
    internal LayoutRect(SceneObject owner)
        : base(owner)
    {
    }

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The point of the rectangle that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>How far the pivot is from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size beyond the span of the anchors: the whole size when they are one point.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    public Vector2 Size => ParentArea.Size * (AnchorMax - AnchorMin) + ExtraSize;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Box Area => new(-Pivot * Size, Size);

    /// <summary>The bottom left corner's distance from its anchor. Setting it keeps the other corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - Pivot * ExtraSize;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's distance from its anchor. Setting it keeps the other corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + ExtraSize;
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.AsVector2() - AnchorPoint;
    }

    /// <summary>From this rectangle's space to screen pixels.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            var world = WorldMatrix;
            var origin = Canvas.WorldToScreen(world.Translation);
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, origin.X, origin.Y);
        }
    }

    /// <summary>The pixels that the rectangle covers, if it is not turned.</summary>
    public Box ScreenArea
    {
        get
        {
            var (a, b) = (Vector2.Transform(Area.Min, ToScreen), Vector2.Transform(Area.Max, ToScreen));
            return new Box(Vector2.Min(a, b), Vector2.Abs(b - a));
        }
    }

    private Box ParentArea => Parent is LayoutRect parent ? parent.Area : default;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentArea;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    /// <summary>Gives the rectangle a fixed size, with its pivot at an offset from one point of its parent.</summary>
    public LayoutRect Place(Vector2 anchor, float x, float y, float width, float height)
    {
        (AnchorMin, AnchorMax) = (anchor, anchor);
        (AnchoredPosition, ExtraSize) = (new Vector2(x, y), new Vector2(width, height));
        return this;
    }

    /// <summary>Makes the rectangle fill its parent, less the margins.</summary>
    public LayoutRect Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (AnchorMin, AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>A screen point in this rectangle's space; not a number when that is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    public bool Covers(Vector2 screenPoint) => Area.Contains(FromScreen(screenPoint));

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + Pivot * ExtraSize;
    }
}

namespace Selvanto.Platform.Widgets;

/// <summary>
/// The root of a tree of widgets, scaled to fill the screen. Later children stand in front of earlier ones. For widgets
/// the world's unit is a screen pixel and its origin is the middle of the screen.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The running canvases, from back to front.</summary>
    public static IReadOnlyList<Canvas> All => Registry<Canvas>.Running;

    /// <summary>A canvas stands in front of those with a lower order.</summary>
    public int Order { get; init; }

    /// <summary>The screen size that the widgets were laid out for.</summary>
    public required Vector2 ReferenceSize { get; init; }

    /// <summary>0 keeps the reference width on every screen, 1 the reference height.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
            {
                Fit();
            }
        }
    }

    /// <summary>Screen pixels to one canvas unit.</summary>
    public float ScaleFactor => ScaleFactorOf(ReferenceSize, MatchWidthOrHeight);

    /// <summary>Screen pixels to one canvas unit, on a canvas of this reference size and match.</summary>
    public static float ScaleFactorOf(Vector2 referenceSize, float matchWidthOrHeight)
    {
        var ratio = Screen.Size / referenceSize;
        var match = Math.Clamp(matchWidthOrHeight, 0, 1);
        return MathF.Pow(2, float.Lerp(MathF.Log2(ratio.X), MathF.Log2(ratio.Y), match));
    }

    public static Vector2 WorldToScreen(Vector3 world) => world.AsVector2() + Screen.Size / 2;

    /// <summary>The front-most widget that would take a tap at a screen point.</summary>
    public static Widget? WidgetAt(Vector2 screenPoint) => All.Reverse()
        .Select(canvas => WidgetAt(canvas.Transform, screenPoint))
        .FirstOrDefault(widget => widget is not null);

    protected override void OnWake() => Fit();

    protected override void OnEnable()
    {
        var running = Registry<Canvas>.Running;
        running.Insert(running.FindLastIndex(canvas => canvas.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => Registry<Canvas>.Running.Remove(this);

    private static Widget? WidgetAt(Transform node, Vector2 point)
    {
        if (!node.Object.IsActive || (node.Object.Find<ScrollView>() is { } view && !view.Rect.Covers(point)))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (WidgetAt(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return node.Object.Find<Widget>() is { IsRunning: true, TakesTaps: true } widget && widget.Rect.Covers(point)
            ? widget
            : null;
    }

    private void Fit()
    {
        Rect.LocalScale = new Vector3(ScaleFactor);
        Rect.ExtraSize = Screen.Size / ScaleFactor;
    }
}

namespace Selvanto.Platform.Widgets;

/// <summary>
/// A window onto a taller rectangle, moved by dragging or by the wheel. Nothing below it is drawn or tapped outside
/// it. It needs a widget that takes taps, to be dragged by.
/// </summary>
public sealed class ScrollView : Component
{
    private const float UNITS_PER_NOTCH = 120;

    /// <summary>A child whose anchors and pivot are at the top.</summary>
    public required LayoutRect Contents { get; init; }

    /// <summary>Slides down its parent as the contents move up, to show how far they have come.</summary>
    public LayoutRect? Thumb { get; init; }

    /// <summary>How far the contents have moved up, in canvas units.</summary>
    public float Offset
    {
        get => Contents.AnchoredPosition.Y;
        set
        {
            var travel = Math.Max(0, Contents.Size.Y - Rect.Size.Y);
            Contents.AnchoredPosition = Contents.AnchoredPosition with { Y = Math.Clamp(value, 0, travel) };
            if (Thumb is not null && travel > 0)
            {
                Thumb.AnchorMin = Thumb.AnchorMax = Thumb.Pivot = Anchor.Top with { Y = 1 - Offset / travel };
            }
        }
    }

    internal void Drag(float pixels) => Offset += pixels / Transform.WorldScale.Y;

    internal void Turn(float notches) => Offset -= notches * UNITS_PER_NOTCH;
}

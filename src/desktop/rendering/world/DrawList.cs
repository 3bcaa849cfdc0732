namespace Selvanto.Desktop.Rendering;

/// <summary>
/// What the camera sees, in drawing order, and which parts of its picture differ from the frame before. Most of a
/// board stands still, and without a graphics card drawing all of it again is what a frame would cost.
/// </summary>
internal sealed class DrawList
{
    /// <summary>Each part goes through the scenery's triangles again, so parts this near are drawn as one.</summary>
    private const float NEAREST_PARTS = 24;

    private Dictionary<Renderer, Entry> m_now = [];
    private Dictionary<Renderer, Entry> m_before = [];
    private (Camera?, Matrix4x4 ViewProjection, Vector2 Size) m_view;

    /// <summary>Opaque things near to far, so that less is painted over; then blended ones far to near.</summary>
    public List<Entry> Entries { get; } = [];

    /// <summary>Boxes of whole pixels, from the bottom left, that hold every change and do not overlap.</summary>
    public List<Box> Changes { get; } = [];

    public void Update(Camera? camera, Vector2 size)
    {
        var view = (camera, camera?.ViewProjection ?? default, size);
        var isNewView = view != m_view;
        m_view = view;
        (m_before, m_now) = (m_now, m_before);
        m_now.Clear();
        Entries.Clear();
        Changes.Clear();
        if (isNewView)
        {
            m_before.Clear();
            Changes.Add(new Box(Vector2.Zero, size));
        }

        for (var i = 0; camera is not null && i < Renderer.All.Count; i++)
        {
            if (Renderer.All[i] is { Transform: not LayoutRect } renderer and not ParticleEmitter { Particles: [] })
            {
                Add(DrawCall.Of(renderer), i);
            }
        }

        // Whatever is left has moved, changed or gone.
        foreach (var (_, old) in m_before)
        {
            MarkChanged(old.Pixels);
        }

        Entries.Sort(static (a, b) => a.Turn.CompareTo(b.Turn));
    }

    /// <summary>Makes the next update find the whole view changed, as a new view is.</summary>
    public void Invalidate() => m_view = default;

    private void Add(DrawCall call, int index)
    {
        if (m_before.TryGetValue(call.Renderer, out var entry) && entry.Call == call)
        {
            m_before.Remove(call.Renderer);
        }
        else
        {
            entry = Measure(call);
            MarkChanged(entry.Pixels);
        }

        m_now[call.Renderer] = entry;
        Entries.Add(entry with { Turn = entry.Turn with { Index = index } });
    }

    private Entry Measure(DrawCall call)
    {
        var (min, max) = call.Bounds();
        var toView = call.Model * m_view.ViewProjection;
        var (middle, half) = (Vector3.Transform((min + max) / 2, toView), (max - min) / 2);
        var reach = Vector4.Abs(toView.X) * half.X + Vector4.Abs(toView.Y) * half.Y + Vector4.Abs(toView.Z) * half.Z;
        var (from, to) = (PixelAt(middle - reach.AsVector3(), -1), PixelAt(middle + reach.AsVector3(), 1));

        var (blends, depth) = (call.Material.Blending != Blending.Opaque, toView.Translation.Z);
        return new Entry(call, new Box(from, to - from), (blends, call.Renderer.Order, blends ? -depth : depth, 0));
    }

    private Vector2 PixelAt(Vector3 inView, float slack)
    {
        var pixel = (inView.AsVector2() + Vector2.One) / 2 * m_view.Size + new Vector2(slack);
        return Vector2.Clamp(Vector2.Round(pixel), Vector2.Zero, m_view.Size);
    }

    private void MarkChanged(Box box)
    {
        if (!(box.Width > 0 && box.Height > 0))
        {
            return;
        }

        for (var i = Changes.Count - 1; i >= 0; i--)
        {
            if (Changes[i].Inset(-NEAREST_PARTS).Overlaps(box))
            {
                var min = Vector2.Min(box.Min, Changes[i].Min);
                box = new Box(min, Vector2.Max(box.Max, Changes[i].Max) - min);
                Changes.RemoveAt(i);

                // Having grown, it may touch one that it missed.
                i = Changes.Count;
            }
        }

        Changes.Add(box);
    }

    public readonly record struct Entry(
        DrawCall Call, Box Pixels, (bool Blends, int Order, float Depth, int Index) Turn);
}

namespace Selvanto.Desktop.Rendering;

/// <summary>
/// What the camera sees, in drawing order, and which parts of its picture differ from the frame before. Most of a
/// board stands still, and without a graphics card drawing all of it again is what a frame would cost.
/// </summary>
/// <remarks>
/// Solid things that stand still are the scenery: the renderer keeps them in a layer of their own, depth and all, so
/// that a changed part starts from that layer and draws only what moves, and the blended things over it. Solid
/// surfaces hide each other by depth, so drawing them in two goes gives the same picture as in one, except where two
/// meet at one depth: there the one drawn later shows, which in a part is what moves. A whole picture agrees wherever
/// what stands still comes first in the order, as a scene's scenery does, drawn at a lower order than what moves on it.
/// </remarks>
internal sealed class DrawList
{
    /// <summary>Frames that a solid thing must stand still before it joins the scenery.</summary>
    public const int STILL_FRAMES = 60;

    /// <summary>Parts this near are drawn as one.</summary>
    private const float NEAREST_PARTS = 24;

    private Dictionary<Renderer, Entry> m_now = [];
    private Dictionary<Renderer, Entry> m_before = [];
    private (Camera?, Matrix4x4 ViewProjection, Vector2 Size) m_view;
    private long m_frame;

    /// <summary>
    /// Opaque things by order and near to far, so that less is painted over; then blended ones by order, far to near.
    /// </summary>
    public List<Entry> Entries { get; } = [];

    /// <summary>Boxes of whole pixels, from the bottom left, that hold every change and do not overlap.</summary>
    public List<Box> Changes { get; } = [];

    /// <summary>
    /// Boxes that hold every pixel that changed, more closely than the parts do, and do not overlap: a part is the box
    /// round all that it holds, and what lies between is drawn again as it was.
    /// </summary>
    public List<Box> Shown { get; } = [];

    /// <summary>Boxes in which the scenery layer must be drawn again from nothing, since something left it.</summary>
    public List<Box> SceneryChanges { get; } = [];

    /// <summary>What has stood still long enough to be drawn into the scenery layer, over what it holds.</summary>
    public List<Entry> Joining { get; } = [];

    /// <summary>Has the next update take the view as new, and mark all of it changed.</summary>
    public void Invalidate() => m_view = default;

    public void Update(Camera? camera, Vector2 size)
    {
        var view = (camera, camera?.ViewProjection ?? default, size);
        var isNewView = view != m_view;
        m_view = view;
        m_frame++;
        (m_before, m_now) = (m_now, m_before);
        m_now.Clear();
        Entries.Clear();
        Changes.Clear();
        Shown.Clear();
        SceneryChanges.Clear();
        Joining.Clear();
        if (isNewView)
        {
            m_before.Clear();
            Changes.Add(new Box(Vector2.Zero, size));
            Shown.Add(new Box(Vector2.Zero, size));
            SceneryChanges.Add(new Box(Vector2.Zero, size));
        }

        for (var i = 0; camera is not null && i < Renderer.All.Count; i++)
        {
            if (Renderer.All[i] is { Transform: not LayoutRect } renderer and not ParticleEmitter { Particles: [] })
            {
                Add(DrawCall.Of(renderer), i, isNewView);
            }
        }

        // Whatever is left has moved, changed or gone.
        foreach (var (_, old) in m_before)
        {
            Leave(old);
        }

        Entries.Sort(static (a, b) => a.Turn.CompareTo(b.Turn));
        Simplify(Changes, isScenery: false);
        Simplify(SceneryChanges, isScenery: true);
    }

    private void Add(DrawCall call, int index, bool isNewView)
    {
        if (m_before.Remove(call.Renderer, out var entry) && entry.Call == call)
        {
            if (!entry.IsScenery && entry.IsSolid && m_frame - entry.Since >= STILL_FRAMES)
            {
                entry = entry with { IsScenery = true };
                Joining.Add(entry);
            }
        }
        else
        {
            if (entry.Call.Renderer is not null)
            {
                Leave(entry);
            }

            // Until it has moved, whatever a new view shows is taken to stand still.
            entry = Measure(call) with { Since = m_frame };
            entry = entry with { IsScenery = isNewView && entry.IsSolid };
            MarkChanged(Changes, entry.Pixels);
            Shown.Include(entry.Pixels, SoftwareDriver.SHOWN_BOX_COST);
        }

        m_now[call.Renderer] = entry;
        Entries.Add(entry with { Turn = entry.Turn with { Index = index } });
    }

    private void Leave(Entry old)
    {
        MarkChanged(Changes, old.Pixels);
        Shown.Include(old.Pixels, SoftwareDriver.SHOWN_BOX_COST);
        if (old.IsScenery)
        {
            MarkChanged(SceneryChanges, old.Pixels);
        }
    }

    private Entry Measure(DrawCall call)
    {
        var (min, max) = call.Bounds();
        var toView = call.Model * m_view.ViewProjection;
        var (middle, half) = (Vector3.Transform((min + max) / 2, toView), (max - min) / 2);
        var reach = Vector4.Abs(toView.X) * half.X + Vector4.Abs(toView.Y) * half.Y + Vector4.Abs(toView.Z) * half.Z;
        var (from, to) = (PixelAt(middle - reach.AsVector3(), -1), PixelAt(middle + reach.AsVector3(), 1));

        var (blends, depth) = (call.Material.Blending != Blending.Opaque, toView.Translation.Z);
        var cost = SoftwareDriver.DRAW_COST + SoftwareDriver.TRIANGLE_COST * (call.Mesh?.Indices.Length ?? 0) / 3;
        return new Entry(call, new Box(from, to - from), (blends, call.Renderer.Order, blends ? -depth : depth, 0))
        {
            Cost = cost,
        };
    }

    private Vector2 PixelAt(Vector3 inView, float slack)
    {
        var pixel = (inView.AsVector2() + Vector2.One) / 2 * m_view.Size + new Vector2(slack);
        return Vector2.Clamp(Vector2.Round(pixel), Vector2.Zero, m_view.Size);
    }

    private static void MarkChanged(List<Box> changes, Box box)
    {
        if (!(box.Width > 0 && box.Height > 0))
        {
            return;
        }

        for (var i = changes.Count - 1; i >= 0; i--)
        {
            if (changes[i].Inset(-NEAREST_PARTS).Overlaps(box))
            {
                box = Union(box, changes[i]);
                changes.RemoveAt(i);

                // Having grown, it may touch one that it missed.
                i = changes.Count;
            }
        }

        changes.Add(box);
    }

    /// <summary>Draws scattered parts as the one box round them all, when that costs less than drawing each.</summary>
    private void Simplify(List<Box> parts, bool isScenery)
    {
        MergeWhereCheaper(parts);
        if (parts.Count < 2)
        {
            return;
        }

        var whole = parts[0];
        var apart = 0f;
        foreach (var part in parts)
        {
            whole = Union(whole, part);
            apart += CostOf(part, isScenery);
        }

        if (CostOf(whole, isScenery) < apart)
        {
            parts.Clear();
            parts.Add(whole);
        }
    }

    /// <summary>Draws two parts as the box round both wherever the pixels that it adds cost less than a part.</summary>
    private static void MergeWhereCheaper(List<Box> parts)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
            {
                var union = Union(parts[i], parts[j]);
                if (AreaOf(union) < AreaOf(parts[i]) + AreaOf(parts[j]) + SoftwareDriver.PART_COST)
                {
                    parts.RemoveAt(j);
                    parts.RemoveAt(i);

                    // The box round both may meet a third, and starts the search again.
                    MarkChanged(parts, union);
                    (i, j) = (-1, parts.Count);
                }
            }
        }
    }

    private static float AreaOf(Box box) => box.Width * box.Height;

    /// <summary>About what drawing a part costs, in pixels' worth: the draws that reach it, and its pixels.</summary>
    private float CostOf(Box part, bool isScenery)
    {
        var cost = SoftwareDriver.PART_COST + AreaOf(part);
        foreach (var entry in Entries)
        {
            if (entry.IsScenery == isScenery && entry.Pixels.Overlaps(part))
            {
                cost += entry.Cost;
            }
        }

        return cost;
    }

    private static Box Union(Box a, Box b)
    {
        var min = Vector2.Min(a.Min, b.Min);
        return new Box(min, Vector2.Max(a.Max, b.Max) - min);
    }


    public readonly record struct Entry(
        DrawCall Call, Box Pixels, (bool Blends, int Order, float Depth, int Index) Turn)
    {
        public long Since { get; init; }

        /// <summary>Drawn in the scenery layer, and not again in each part.</summary>
        public bool IsScenery { get; init; }

        /// <summary>What drawing it costs, in pixels' worth.</summary>
        public float Cost { get; init; }

        public bool IsSolid => !Turn.Blends;
    }
}

namespace Selvanto.Desktop.Rendering;

/// <summary>
/// Boxes of pixels that never overlap. Two that lie across each other's corners, as cars on a slanting street do, are
/// kept as the boxes round each, cut where they meet, rather than as the large box round both.
/// </summary>
internal static class Boxes
{
    /// <summary>How many times a box may be cut round others before it is simply joined to the next.</summary>
    private const int MOST_CUTS = 4;

    /// <summary>
    /// Adds a box. Where the box round it and another adds fewer pixels than <paramref name="spareArea"/>, the two
    /// become that box; where they overlap otherwise, the new one is cut round the other.
    /// </summary>
    public static void Include(this List<Box> boxes, Box box, float spareArea) => Include(boxes, box, spareArea, 0);

    private static void Include(List<Box> boxes, Box box, float spareArea, int cuts)
    {
        if (!(box.Width > 0 && box.Height > 0))
        {
            return;
        }

        for (var i = boxes.Count - 1; i >= 0; i--)
        {
            var (other, union) = (boxes[i], Union(box, boxes[i]));
            var shared = AreaOf(Intersection(box, other));
            if (AreaOf(union) - AreaOf(box) - AreaOf(other) + shared < spareArea || (shared > 0 && cuts == MOST_CUTS))
            {
                boxes.RemoveAt(i);
                box = union;

                // Having grown, it may meet one that it missed.
                i = boxes.Count;
            }
            else if (shared > 0)
            {
                CutRound(boxes, box, other, spareArea, cuts + 1);
                return;
            }
        }

        boxes.Add(box);
    }

    /// <summary>The part of a box that lies within the bounds, if any.</summary>
    public static Box? Within(this Box box, Box bounds)
    {
        var (min, max) = (Vector2.Max(box.Min, bounds.Min), Vector2.Min(box.Max, bounds.Max));
        return min.X < max.X && min.Y < max.Y ? new Box(min, max - min) : null;
    }

    private static Box Union(Box a, Box b)
    {
        var min = Vector2.Min(a.Min, b.Min);
        return new Box(min, Vector2.Max(a.Max, b.Max) - min);
    }

    private static float AreaOf(Box box) => box.Width * box.Height;

    private static Box Intersection(Box a, Box b)
    {
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return new Box(min, Vector2.Max(max - min, Vector2.Zero));
    }

    /// <summary>Adds what lies outside <paramref name="other"/>: the rows under and over it, then the sides beside it.</summary>
    private static void CutRound(List<Box> boxes, Box box, Box other, float spareArea, int cuts)
    {
        var (bottom, top) = (Math.Max(box.Y, other.Y), Math.Min(box.Max.Y, other.Max.Y));
        Include(boxes, new Box(box.X, box.Y, box.Width, bottom - box.Y), spareArea, cuts);
        Include(boxes, new Box(box.X, top, box.Width, box.Max.Y - top), spareArea, cuts);
        Include(boxes, new Box(box.X, bottom, other.X - box.X, top - bottom), spareArea, cuts);
        Include(boxes, new Box(other.Max.X, bottom, box.Max.X - other.Max.X, top - bottom), spareArea, cuts);
    }
}

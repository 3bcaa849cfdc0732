namespace Selvanto.Platform.Graphics;

// Solids stand on their builder's origin and have no underside, which nobody sees from above.
public sealed partial record MeshBuilder
{
    /// <summary>A smooth skin over outlines of as many points, from the lowest up.</summary>
    public void Loft(params (Contour Contour, float Y)[] levels) => AddSkin(levels, hasLid: false);

    /// <summary>A loft that rounds over into a flat top.</summary>
    public void Mound(params (Contour Contour, float Y)[] levels)
    {
        AddSkin(levels, hasLid: true);
        Fill(levels[^1].Contour, levels[^1].Y);
    }

    /// <summary>An outline raised to a height, with smooth walls and a top edge that is sharp or bevelled.</summary>
    public void Extrude(Contour contour, float height, float bevel = 0)
    {
        if (bevel > 0)
        {
            Mound((contour, 0), (contour, height - bevel), (contour.Grown(-bevel), height));
        }
        else
        {
            Loft((contour, 0), (contour, height));
            Fill(contour, height);
        }
    }

    public void RoundedBox(float width, float height, float length, float radius) =>
        Extrude(Contour.Box(width, length, radius), height, Math.Min(radius, height) * 0.7f);

    /// <summary>A box with sharp edges.</summary>
    public void Block(float width, float height, float length)
    {
        var plan = Contour.Box(width, length);
        Facets((plan, 0), (plan, height));
        Fill(plan, height);
    }

    /// <summary>Flat faces between two outlines of as many points.</summary>
    public void Facets((Contour Contour, float Y) lower, (Contour Contour, float Y) upper)
    {
        var (below, above) = (lower.Contour.AtHeight(lower.Y), upper.Contour.AtHeight(upper.Y));
        for (var i = 0; i < below.Length; i++)
        {
            var next = (i + 1) % below.Length;
            Face(below[i], below[next], above[next], above[i]);
        }
    }

    /// <summary>A profile spun about the y axis, from its lowest point up. A radius of 0 closes it.</summary>
    public void Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Loft([.. profile.Select(step => (Contour.Circle(step.Radius, sides), step.Y))]);

    public void Cylinder(float radius, float height, int sides = 8) => Extrude(Contour.Circle(radius, sides), height);

    /// <summary>A whole ball about the origin.</summary>
    public void Sphere(float radius, int sides = 10)
    {
        var bands = (sides + 1) / 2;
        Lathe(sides, [.. Enumerable.Range(0, bands + 1).Select(band =>
            (float.SinPi((float)band / bands) * radius, -float.CosPi((float)band / bands) * radius))]);
    }

    // Long sides outweigh short ones in the normals, so a rounded box keeps flat walls and turns only at its corners.
    private void AddSkin((Contour Contour, float Y)[] levels, bool hasLid)
    {
        var rings = Array.ConvertAll(levels, level => level.Contour.AtHeight(level.Y));
        Vertex[][] corners =
            [.. rings.Select((ring, level) => ring.Select((p, i) => Corner(p, Normal(level, i))).ToArray())];
        for (var level = 1; level < corners.Length; level++)
        {
            AddBand(corners[level - 1], corners[level]);
        }

        Vector3 Normal(int level, int i)
        {
            var (ring, last) = (rings[level], rings.Length - 1);
            var along = ring[(i + 1) % ring.Length] - ring[(i + ring.Length - 1) % ring.Length];
            if (along == Vector3.Zero || (hasLid && level == last))
            {
                return level == 0 ? -Vector3.UnitY : Vector3.UnitY;
            }

            return Vector3.Cross(along, rings[Math.Min(level + 1, last)][i] - rings[Math.Max(level - 1, 0)][i]);
        }
    }
}

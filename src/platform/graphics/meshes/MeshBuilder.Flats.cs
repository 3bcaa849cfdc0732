namespace Selvanto.Platform.Graphics;

public sealed partial record MeshBuilder
{
    /// <summary>A flat convex face, whose corners run clockwise as seen from its front.</summary>
    public void Face(params Vector3[] corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        for (var i = 2; i < corners.Length; i++)
        {
            AddTriangle(Corner(corners[0], normal), Corner(corners[i - 1], normal), Corner(corners[i], normal));
        }
    }

    /// <summary>The inside of an outline, facing up.</summary>
    public void Fill(Contour contour, float y = 0)
    {
        var corners = Level(contour, y);
        foreach (var (a, b, c) in contour.Triangles())
        {
            AddTriangle(corners[a], corners[b], corners[c]);
        }
    }

    /// <summary>A rectangle that faces up, given by its edges.</summary>
    public void Fill(float left, float near, float right, float far) =>
        Face(new(left, 0, near), new(left, 0, far), new(right, 0, far), new(right, 0, near));

    /// <summary>A line of some width just inside an outline.</summary>
    public void Border(Contour contour, float width) => AddBand(Level(contour, 0), Level(contour.Grown(-width), 0));

    /// <summary>A shadow or a glow: the inside of an outline, fading to nothing over the blur beyond it.</summary>
    public void Blot(Contour contour, float blur)
    {
        Fill(contour);
        AddBand(In(point => Colouring(point).WithAlpha(0)).Level(contour.Grown(blur), 0), Level(contour, 0));
    }

    private Vertex[] Level(Contour contour, float y) =>
        Array.ConvertAll(contour.AtHeight(y), point => Corner(point, Vector3.UnitY));
}

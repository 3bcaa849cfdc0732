using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>
/// The textures that give a car its colour. Each is a small atlas: the colour's mark on its paint, and under that a
/// row of swatches. Whatever looks the same on every car takes the white swatch and brings its own vertex colour.
/// </summary>
internal static class Livery
{
    private const float WIDTH = 128;
    private const float HEIGHT = 192;
    private const float SWATCH = 32;

    private static readonly Dictionary<(int, Colour, int), Texture> m_textures = [];

    private enum Swatch
    {
        Paint,
        Edge,
        Accent,
        White,
    }

    public static Texture Body(int colourId, Colour colour, int seats) => Atlas(colourId, colour, seats);

    public static Texture Rim(int colourId, Colour colour) => Atlas(colourId, colour, seats: 0);

    /// <summary>The dark shade that outlines white shapes on a colour.</summary>
    public static Colour EdgeOf(Colour colour) => (colour * colour).Mix(Ink, 0.5f).Darker(0.1f);

    public static MeshBuilder InPaint(this MeshBuilder mesh) => mesh.In(Swatch.Paint, Colour.White);

    public static MeshBuilder InEdge(this MeshBuilder mesh) => mesh.In(Swatch.Edge, Colour.White);

    public static MeshBuilder InAccent(this MeshBuilder mesh) => mesh.In(Swatch.Accent, Colour.White);

    public static MeshBuilder InTrim(this MeshBuilder mesh, Colour colour) => mesh.In(Swatch.White, colour);

    /// <summary>A patch of paint with the mark on it, which blends into any level painted surface.</summary>
    public static void Mark(this MeshBuilder mesh, float size) => mesh
        .In(Colour.White)
        .Mapped(point => new Vector2(0.5f + point.X / size, (0.5f - point.Z / size) * WIDTH / HEIGHT))
        .Fill(Contour.Box(size, size, cornerRadius: size / 5, steps: 1));

    private static MeshBuilder In(this MeshBuilder mesh, Swatch swatch, Colour tint) =>
        mesh.In(tint).Mapped(AreaOf(swatch).Centre / new Vector2(WIDTH, HEIGHT));

    private static Box AreaOf(Swatch swatch) => new((int)swatch * SWATCH, HEIGHT - SWATCH, SWATCH, SWATCH);

    private static Texture Atlas(int colourId, Colour colour, int seats)
    {
        if (m_textures.TryGetValue((colourId, colour, seats), out var known))
        {
            return known;
        }

        var accent = seats == CarShape.Bus.Seats ? Cream : colour.Lighter(0.35f);
        return m_textures[(colourId, colour, seats)] = new Texture(new Drawing(WIDTH, HEIGHT)
            .Fill(Shape.Box(0, 0, WIDTH, HEIGHT), colour)
            .Place(ColourMarks.OnPaint(colourId, colour), new Box(0, 0, WIDTH, WIDTH).Inset(4))
            .Fill(Shape.Box(AreaOf(Swatch.Edge)), EdgeOf(colour))
            .Fill(Shape.Box(AreaOf(Swatch.Accent)), accent)
            .Fill(Shape.Box(AreaOf(Swatch.White)), Colour.White));
    }
}

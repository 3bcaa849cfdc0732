using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>A spot in some <see cref="Scenery"/>, with a builder standing there for each of its meshes.</summary>
internal sealed record Site(MeshBuilder Solids, MeshBuilder Ground, MeshBuilder Shadows)
{
    /// <summary>How far a shadow is thrown, for each unit of height.</summary>
    private static readonly Vector2 m_throw = new(0.2f, -0.08f);

    public Site At(float x, float z, float scale = 1) => new(
        Solids.At(x, 0, z).Scaled(scale),
        Ground.At(x, 0, z).Scaled(scale, 1, scale),
        Shadows.At(x, 0, z).Scaled(scale, 1, scale));

    public Site Turned(float yaw) => new(Solids.Turned(yaw), Ground.Turned(yaw), Shadows.Turned(yaw));

    /// <summary>Flat colour on the ground; a higher layer covers a lower.</summary>
    public MeshBuilder Painted(Colour colour, int layer = 0) => Ground.At(0, layer * Surfaces.LAYER, 0).In(colour);

    public void CastShadow(Contour footprint, float height, float blur = 0.14f) => Shadows
        .At(m_throw.X * height, Surfaces.SHADOW_HEIGHT, m_throw.Y * height)
        .In(World.SceneryShadow)
        .Blot(footprint, blur);
}

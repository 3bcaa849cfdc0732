/*
 * Models the closed cabin and, as a mesh of its own, the arrow on top of it. The cabin is lofted
 * between two outlines, a foot at the waist and a smaller top at the eaves, whose ends come from
 * the car's length and its styling. AddPillars lays painted strips over the glass between them.
 * AddRoof and AddArrow both place their parts from ArrowTail, which keeps the colour mark clear of
 * the arrow.
 */
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

internal sealed partial class CarMeshes
{
    private const float CABIN_WIDTH = BODY_WIDTH - 0.05f;
    private const float ROOF_WIDTH = BODY_WIDTH - 0.13f;

    private float CabinFront => Nose - 0.04f - m_styling.Bonnet;

    private float CabinRear => 0.04f - Nose;

    private float RoofFront => CabinFront - m_styling.FrontRake;

    private float RoofRear => CabinRear + m_styling.RearRake;

    private float MarkSize => Math.Min(0.38f, (RoofFront - RoofRear) * 0.41f);

    /// <summary>Where the arrow starts, so that it and the mark behind it are centred on the roof together.</summary>
    private float ArrowTail => (RoofFront + RoofRear - m_styling.ArrowLength + MarkSize) / 2;

    private void AddRoof(MeshBuilder mesh)
    {
        var (sill, eaves, radius) = (WAIST - 0.02f, m_shape.Height - 0.05f, m_styling.CornerRadius * 0.7f);
        var foot = Span(CABIN_WIDTH, CabinRear, CabinFront, radius);
        var top = Span(ROOF_WIDTH, RoofRear, RoofFront, radius);
        mesh.InTrim(World.Glass).In(World.GlassShine, World.Glass, sill, eaves).Loft((foot, sill), (top, eaves));
        mesh.InPaint().Mound(
            (top.Grown(0.012f), eaves - 0.015f),
            (top.Grown(0.004f), eaves + 0.025f),
            (top.Grown(-0.035f), m_shape.Height));
        mesh.At(0, eaves + 0.01f, 0).InEdge().Border(top.Grown(0.01f + OUTLINE), 2 * OUTLINE);

        // Grown by 0.006 so that the pillars stand just clear of the glass. Both outlines need
        // equally many points, as the panels pair them by index.
        AddPillars(mesh.InPaint(), foot.Grown(0.006f).AtHeight(sill), top.Grown(0.006f).AtHeight(eaves));
        var roof = mesh.At(0, m_shape.Height + Surfaces.LAYER, 0);
        roof.At(0, 0, ArrowTail - MarkSize / 2).Mark(MarkSize);
        if (m_shape == CarShape.Bus)
        {
            roof.At(0, 0, RoofFront - 0.2f).InAccent().RoundedBox(0.36f, 0.04f, 0.16f, 0.04f);
            roof.At(0, 0, RoofRear + 0.2f).InAccent().RoundedBox(0.36f, 0.04f, 0.16f, 0.04f);
            // Grown by 0.004 to lie outside the body's side, and stops at WAIST - 0.06, where that
            // side starts to curve in.
            mesh.InAccent().Loft((Plan.Grown(0.004f), WAIST - 0.115f), (Plan.Grown(0.004f), WAIST - 0.06f));
        }
        else
        {
            foreach (var side in (int[])[-1, 1])
            {
                var mirror = mesh.At(side * (BODY_WIDTH / 2 - 0.015f), WAIST, CabinFront - 0.13f);
                mirror.InPaint().Block(0.08f, 0.045f, 0.05f);
            }
        }
    }

    // Each corner of the cabin's outline has four points: the pillar is the middle step, and a side follows the last.
    private void AddPillars(MeshBuilder mesh, Vector3[] foot, Vector3[] top)
    {
        for (var corner = 0; corner < foot.Length; corner += 4)
        {
            Panel(corner + 1, 0, 1);
        }

        // Turns a width in board units into a fraction of the roof's length, which is what Panel
        // takes.
        var halfWidth = 0.028f / (RoofFront - RoofRear);
        for (var pillar = 1; pillar <= m_styling.Pillars; pillar++)
        {
            // Spaces the pillars evenly between the corners: a single one stands at 1/2, and five
            // stand at 1/6 to 5/6.
            var along = pillar / (m_styling.Pillars + 1f);
            // Points 3 to 4 and 11 to 12 are the two long sides; 7 to 8 would be an end of the
            // cabin.
            Panel(3, along - halfWidth, along + halfWidth);
            Panel(11, along - halfWidth, along + halfWidth);
        }

        void Panel(int step, float from, float to) => mesh.Face(
            Vector3.Lerp(foot[step], foot[step + 1], from),
            Vector3.Lerp(foot[step], foot[step + 1], to),
            Vector3.Lerp(top[step], top[step + 1], to),
            Vector3.Lerp(top[step], top[step + 1], from));
    }

    private void AddArrow(MeshBuilder mesh)
    {
        const float HEAD = 0.2f, SHAFT = 0.075f;
        var tip = m_styling.ArrowLength;
        // The head takes 0.3, or 62% of a short arrow so that some shaft is left: a length of 0.36
        // puts the neck at about 0.137.
        var neck = tip - Math.Min(0.3f, tip * 0.62f);
        var arrow = new Contour(
            new(0, tip), new(HEAD, neck), new(SHAFT, neck), new(SHAFT, 0.02f),
            new(-SHAFT, 0.02f), new(-SHAFT, neck), new(-HEAD, neck));
        var roof = mesh.At(0, m_shape.Height, ArrowTail);
        // The colour mark lies one layer above the roof, so the edge takes the second layer and
        // the white the third.
        roof.InEdge().Fill(arrow.Grown(0.024f).Softened(0.05f), 2 * Surfaces.LAYER);
        roof.InTrim(World.Chalk).Fill(arrow.Softened(0.02f), 3 * Surfaces.LAYER);
    }
}

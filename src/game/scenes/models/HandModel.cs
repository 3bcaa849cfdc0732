/*
 * Shows a hand that taps, from two sprites drawn once and one clip that moves them together. Build
 * hangs both under a root that faces the camera, so the clip's x and y run along the screen. The
 * clip is also the animator's idle clip.
 */
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>The tutorial's gloved hand, which taps the car that stands one unit to the left of its marker.</summary>
internal static class HandModel
{
    private static readonly Vector3 m_target = new(-1, 0.5f, 0);

    /// <summary>
    /// The pivot is the fingertip: 0.39 of 224 across and 0.06 of 264 down is about (87, 16), the
    /// top of the finger in the path. Roll and scale therefore turn about the tip.
    /// </summary>
    private static readonly Sprite m_glove =
        DrawGlove().ToSprite() with { Pivot = new(0.39f, 0.94f), PixelsPerUnit = 170 };

    /// <summary>
    /// The wider stroke below shows as an edge of 2 on both sides of the gold.
    /// </summary>
    private static readonly Sprite m_ripple = new Drawing(128, 128)
        .Stroke(Shape.Circle(64, 64, 56), World.DeepGold, 12)
        .Stroke(Shape.Circle(64, 64, 56), Gold, 8)
        .ToSprite();

    /// <returns>The root of the art, at the spot that the finger taps.</returns>
    public static Transform Build(Transform marker)
    {
        var facing = marker.AddChild("Hand", m_target);
        facing.Rotation = Surfaces.FacingCamera;
        var ripple = facing.AddPicture("Ripple", m_ripple, Surfaces.EFFECT_ORDER);
        var glove = facing.AddPicture("Glove", m_glove, Surfaces.POINTER_ORDER);
        glove.LocalRotation = Angles.Roll(38);

        var (lifted, pressed) = (new Vector3(0.38f, -0.42f, 0), new Vector3(0.1f, -0.1f, 0));
        // First and last keys agree, so a repeat does not jump. The ripple has two keys at 0.8 to
        // vanish at once when it is largest.
        var tap = new Clip("tap")
            .Move(glove, (0, lifted), (0.35f, pressed), (0.5f, pressed), (1, lifted))
            .Scale(glove, (0, Vector3.One), (0.35f, new(0.88f)), (0.5f, new(0.88f)), (1, Vector3.One))
            .Scale(ripple, (0.3f, Vector3.Zero), (0.8f, new(1.15f)), (0.8f, Vector3.Zero), (1, Vector3.Zero));
        facing.Object.Add(new Animator(tap) { IdleClip = tap.Name });
        return facing;
    }

    private static Drawing DrawGlove()
    {
        var glove = new Shape(
            "M68 142V36A20 20 0 0 1 108 36V92A17 17 0 0 1 140 100A16 16 0 0 1 170 110A15 15 0 0 1 199 120V165"
            + "Q199 200 176 218H88Q62 200 24 146A18 18 0 0 1 52 124z");
        // Drawn last, to cover the glove's lower edge at y = 218.
        var cuff = Shape.Box(78, 212, 108, 36, 14);
        return new Drawing(224, 264)
            .Fill(glove, Paint.Vertical(World.Chalk, World.Chrome))
            .Stroke(glove, Ink, 9)
            .Stroke(new Shape("M108 92V122M140 100V126M170 110V132"), Ink, 7)
            .Fill(cuff, Gold)
            .Stroke(cuff, Ink, 9);
    }
}

using System.Runtime.InteropServices;

namespace Selvanto.Desktop.Rendering;

/// <summary>
/// What the canvases show on a target, as the steps that draw it, and where it differs from what the update before
/// found: a frame in which nothing has changed need not be drawn at all.
/// </summary>
internal sealed class WidgetSteps
{
    /// <summary>A particle's picture is painted this many canvas units wide, whatever its size.</summary>
    private const float PARTICLE_DETAIL = 64;

    private readonly List<Box> m_clips = [];
    private List<WidgetStep> m_steps = [];
    private List<WidgetStep> m_stepsBefore = [];
    private RenderTarget? m_target;
    private Matrix3x2 m_screenToPixels;

    /// <summary>Pixels to one unit of the canvas being gathered.</summary>
    private float m_scale;

    /// <summary>The target of the last update.</summary>
    public RenderTarget Target => m_target!.Value;

    /// <summary>The steps that the last update found, in drawing order.</summary>
    public ReadOnlySpan<WidgetStep> Now => CollectionsMarshal.AsSpan(m_steps);

    /// <summary>Boxes of the target, in pixels from the bottom left, that hold every change that the update found.</summary>
    /// <remarks>The whole target when it is another, or the canvases began or ended a clip.</remarks>
    public List<Box> Changes { get; } = [];

    /// <summary>Works out what the canvases show on the target, without drawing it.</summary>
    /// <returns>True when that differs from what the update before worked out, or the target is another.</returns>
    public bool Update(RenderTarget target)
    {
        var view = target.View;
        m_screenToPixels = Matrix3x2.CreateScale(view.Width / Screen.Width, -view.Height / Screen.Height)
            * Matrix3x2.CreateTranslation(view.X, view.Max.Y);
        var isNewTarget = target != m_target;
        m_target = target;
        (m_stepsBefore, m_steps) = (m_steps, m_stepsBefore);
        m_steps.Clear();
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            m_scale = Canvas.All[i].ScaleFactor * m_screenToPixels.M11;
            Gather(Canvas.All[i].Transform);
        }

        Changes.Clear();
        if (isNewTarget)
        {
            Changes.Add(new Box(Vector2.Zero, target.Size));
        }
        else
        {
            FindChanges();
        }

        return Changes.Count > 0;
    }

    /// <summary>
    /// Adds each picture that a draw of the steps within these boxes shows, once: what reaches a box, the view and every
    /// clip that it stands in, by the whole pixels round it, which may find one more at an edge than the draw shows.
    /// </summary>
    /// <param name="within">Boxes in pixels from the bottom left, as the changes are.</param>
    public void FindPictures(List<Box> within, List<WidgetPicture> found)
    {
        var target = Target;
        var view = target.View;
        m_clips.Clear();
        m_clips.Add(new Box(view.X, target.Height - view.Max.Y, view.Width, view.Height));
        foreach (ref readonly var step in Now)
        {
            switch (step.Kind)
            {
                case WidgetStep.Kinds.Clip:
                    m_clips.Add(PixelsOf(step).Within(m_clips[^1]) ?? default);
                    break;
                case WidgetStep.Kinds.EndClip:
                    m_clips.RemoveAt(m_clips.Count - 1);
                    break;
                case WidgetStep.Kinds.Picture when step is { Fill: > 0, Area: { Width: > 0, Height: > 0 } }
                    && step.Matrix.GetDeterminant() != 0:
                    if (PixelsOf(step).Within(m_clips[^1]) is { } shown && Overlaps(shown, within)
                        && !found.Contains(step.Picture))
                    {
                        found.Add(step.Picture);
                    }

                    break;
            }
        }
    }

    /// <summary>What a widget shows as a picture, if anything: its label, or its sprite.</summary>
    public static WidgetPicture? PictureOf(LayoutRect rect, Widget widget, float scale) => widget switch
    {
        Text { Value.Length: > 0 } text => new WidgetPicture(rect.Size, scale) { Label = (text.Value, text.Style) },
        Image { Sprite: { } sprite } => new WidgetPicture(rect.Size, scale) { Texture = sprite.Texture },
        _ => null,
    };

    private static bool Overlaps(Box box, List<Box> boxes)
    {
        foreach (var other in boxes)
        {
            if (box.Overlaps(other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Marks where each step that differs from the one drawn in its turn before was and is.</summary>
    private void FindChanges()
    {
        var now = CollectionsMarshal.AsSpan(m_steps);
        var before = CollectionsMarshal.AsSpan(m_stepsBefore);
        for (var i = 0; i < Math.Max(now.Length, before.Length); i++)
        {
            if (i < now.Length && i < before.Length && now[i] == before[i])
            {
                continue;
            }

            // Where a clip begins and ends, what lies between is drawn otherwise; it seldom changes.
            var (isNow, isBefore) = (i < now.Length, i < before.Length);
            if ((isNow && now[i].IsClipping) || (isBefore && before[i].IsClipping))
            {
                Changes.Clear();
                Changes.Add(new Box(Vector2.Zero, Target.Size));
                return;
            }

            if (isNow)
            {
                Changes.Add(PixelsOf(now[i]));
            }

            if (isBefore)
            {
                Changes.Add(PixelsOf(before[i]));
            }
        }
    }

    /// <summary>The whole pixels round what a step paints, with a pixel to spare, from the bottom left.</summary>
    private Box PixelsOf(in WidgetStep step)
    {
        var margin = step.Kind == WidgetStep.Kinds.Picture
            ? step.Picture.Margin * step.Area.Size / step.Picture.Pixels
            : default;
        var (from, to) = (step.Area.Min - margin, step.Area.Max + margin);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[from, to, new(from.X, to.Y), new(to.X, from.Y)])
        {
            var pixel = Vector2.Transform(corner, step.Matrix);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        var height = Target.Height;
        (min, max) = (Vector2.Round(min, MidpointRounding.ToNegativeInfinity) - Vector2.One,
            Vector2.Round(max, MidpointRounding.ToPositiveInfinity) + Vector2.One);
        return new Box(min.X, height - max.Y, max.X - min.X, max.Y - min.Y);
    }

    private void Gather(Transform node)
    {
        if (!node.Object.IsActive || node is not LayoutRect rect)
        {
            return;
        }

        var isWindow = node.Object.Find<ScrollView>() is not null;
        GatherOwn(rect);
        if (isWindow)
        {
            Add(WidgetStep.Kinds.Clip, rect);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Gather(node.Children[i]);
        }

        if (isWindow)
        {
            m_steps.Add(new WidgetStep(WidgetStep.Kinds.EndClip, Matrix3x2.Identity, default));
        }
    }

    private void GatherOwn(LayoutRect rect)
    {
        switch (rect.Object.Find<Widget>())
        {
            case not { IsRunning: true, Tint.A: > 0 }:
                break;
            case var widget when PictureOf(rect, widget, m_scale) is { } picture:
                Add(WidgetStep.Kinds.Picture, rect, picture, widget.Tint, (widget as Image)?.Fill ?? 1);
                break;
            case Image flat:
                Add(WidgetStep.Kinds.Flat, rect, default, flat.Tint, flat.Fill);
                break;
        }

        if (rect.Object.Find<ParticleEmitter>() is { IsRunning: true } emitter)
        {
            GatherParticles(rect, emitter);
        }
    }

    private void GatherParticles(LayoutRect rect, ParticleEmitter emitter)
    {
        var picture = new WidgetPicture(new Vector2(PARTICLE_DETAIL), m_scale) { Texture = emitter.Effect.Texture };
        var toPixels = rect.ToScreen * m_screenToPixels;
        foreach (var particle in emitter.Particles)
        {
            var placement = Matrix3x2.CreateScale(particle.Size, -particle.Size)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position.AsVector2());
            var area = new Box(-0.5f, -0.5f, 1, 1);
            m_steps.Add(new WidgetStep(WidgetStep.Kinds.Picture, placement * toPixels, area, picture, particle.Colour));
        }
    }

    private void Add(
        WidgetStep.Kinds kind, LayoutRect rect, WidgetPicture picture = default, Colour tint = default, float fill = 1)
    {
        var (toPixels, area) = Enter(rect);
        if (kind == WidgetStep.Kinds.Picture && toPixels.IsIdentity && fill >= 1)
        {
            picture = WidgetPictures.ShownPart(picture, area, Target);
        }

        m_steps.Add(new WidgetStep(kind, toPixels, area, picture, tint, fill));
    }

    /// <summary>Where on the canvas a rectangle is drawn, and the box to draw it in there, with y down.</summary>
    private (Matrix3x2 ToPixels, Box Area) Enter(LayoutRect rect)
    {
        var area = rect.Area;
        var toPixels = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(area.X, area.Max.Y)
            * rect.ToScreen * m_screenToPixels;

        // A widget that is neither turned nor scaled sits on whole pixels, which keeps its picture sharp.
        var isAtRest = toPixels is { M12: 0, M21: 0 }
            && MathF.Abs(toPixels.M11 / m_scale - 1) < 0.004f && MathF.Abs(toPixels.M22 / m_scale - 1) < 0.004f;
        return isAtRest
            ? (Matrix3x2.Identity, new Box(Vector2.Round(toPixels.Translation), Vector2.Round(area.Size * m_scale)))
            : (toPixels, new Box(Vector2.Zero, area.Size));
    }
}

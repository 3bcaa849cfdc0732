namespace Selvanto.Desktop.Rendering;

/// <summary>
/// One thing that a frame draws: a picture or a flat box, or where a scroll view's clip begins or ends. A frame's
/// steps are kept to compare with the next frame's.
/// </summary>
internal readonly record struct WidgetStep(
    WidgetStep.Kinds Kind, Matrix3x2 Matrix, Box Area, WidgetPicture Picture = default, Colour Tint = default,
    float Fill = 1)
{
    public enum Kinds
    {
        Picture,
        Flat,
        Clip,
        EndClip,
    }

    public bool IsClipping => Kind is Kinds.Clip or Kinds.EndClip;
}

/*
 * Shapes a tween's progress: ValueTween passes its fraction through At before interpolating, and
 * each curve maps 0 to 0 and 1 to 1.
 */
namespace Selvanto.Platform.Tweening;

public enum Ease
{
    Linear,
    OutQuad,
    InOutQuad,
    InOutSine,
}

public static class Easing
{
    /// <summary>Maps progress from 0 to 1 onto the curve.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        _ => t,
    };
}

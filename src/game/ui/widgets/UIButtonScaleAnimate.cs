/*
 * Starts a looping scale tween when enabled, then on disabling restores the scale and kills the
 * tween, so that each showing starts from the same size.
 */
namespace Selvanto;

/// <summary>Pulses a widget for as long as it shows.</summary>
internal sealed class UIButtonScaleAnimate : Component
{
    internal Ease m_easeType = Ease.InOutSine;
    internal float m_duration = 0.4f;
    internal LoopType m_loopType = LoopType.Yoyo;
    internal Vector2 m_scaleTarget = new(1.1f, 1.1f);

    /// <summary>
    /// The fields are read here, so changing one affects the next enabling.
    /// </summary>
    protected override void OnEnable() =>
        Transform.TweenScale(new Vector3(m_scaleTarget, 0), m_duration).WithEase(m_easeType).Looping(m_loopType);

    protected override void OnDisable()
    {
        Transform.LocalScale = new Vector3(1, 1, 0);
        Tweens.Kill(Transform);
    }
}

/*
 * Publishes two screen ratios as static values, which are set when the component wakes and are 0
 * before that and after a reset, so do not divide by them earlier.
 */
namespace Selvanto;

/// <summary>Notes the reference screen's shape and this one's, as height over width.</summary>
internal sealed class UICameraManager : Component
{
    /// <summary>
    /// Held as float, so that the division in OnWake keeps its fraction: a 9:16 reference gives
    /// 1.78.
    /// </summary>
    private static readonly float m_targetScreenHeight = MainGameUtils.REFERENCE_HEIGHT;
    private static readonly float m_targetScreenWidth = MainGameUtils.REFERENCE_WIDTH;

    static UICameraManager() => App.OnReset(() => (TargetRatio, CurrentRatio) = (0, 0));

    public static float TargetRatio { get; private set; }

    public static float CurrentRatio { get; private set; }

    protected override void OnWake() =>
        (TargetRatio, CurrentRatio) = (m_targetScreenHeight / m_targetScreenWidth, MainGameUtils.deviceRatio);
}

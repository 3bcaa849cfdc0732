namespace Selvanto;

/// <summary>Moves the background and the map, once, on a screen that is not exactly of the reference shape.</summary>
internal sealed class GameScreenFitter : Component
{
    // Each is multiplied by the whole relative ratio, not by its distance from 1.
    private const float BACKGROUND_SHIFT = 2;
    private const float MAP_SHIFT = 2.4f;

    internal required Transform m_transBackground;
    internal required Transform m_transMapGameplay;

    protected override void OnWake()
    {
        var ratio = GameGlobalConfig.Required.RelativeRatio;
        if (ratio != 1)
        {
            m_transBackground.LocalPosition += Vector3.UnitY * BACKGROUND_SHIFT * ratio;
            m_transMapGameplay.LocalPosition += Vector3.UnitZ * MAP_SHIFT * ratio;
        }
    }
}

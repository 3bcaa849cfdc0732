using Selvanto.Platform.Services;

namespace Selvanto;

// The vibration switch and its pulse.
internal sealed partial class GameManager
{
    private bool m_isVibration;

    public bool IsVibration => m_isVibration;

    public void GetCurrentVibrationSetting() =>
        m_isVibration = Preferences.GetInt(SVPlayerPrefsDefine.VIBRATION_STATUS, 1) == 1;

    /// <summary>Flips the switch.</summary>
    /// <returns>Its new state.</returns>
    public bool ChangeViabrtionSetting()
    {
        m_isVibration = !m_isVibration;
        Preferences.SetInt(SVPlayerPrefsDefine.VIBRATION_STATUS, m_isVibration ? 1 : 0);
        return m_isVibration;
    }

    public void OnTriggerVibration()
    {
        if (m_isVibration)
        {
            App.FindService<IHaptics>()?.PlayLightImpact();
        }
    }

    public void PlayLightVibration() => OnTriggerVibration();

    /// <summary>Remote configuration has no say in the pulse.</summary>
    public void ChangeVibrationRemote()
    {
    }
}

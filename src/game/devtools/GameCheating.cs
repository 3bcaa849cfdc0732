using System.Globalization;

namespace Selvanto;

/// <summary>The cheat panel. It does not test for debug mode: whoever places it must hide it.</summary>
internal sealed class GameCheating : Component
{
    internal required TextInput m_inputFieldLevel;
    internal required Button m_btnGotoLevel;
    internal required Toggle m_toggleSkipAds;

    private static readonly string m_keySaveLevel = "tovrask_level";

    /// <summary>The developer's own level, kept apart from the profile's. It never reads past the last level.</summary>
    public static int Level
    {
        get => Math.Min(Preferences.GetInt(m_keySaveLevel, 1), GameGlobalConfig.Required.MaxLevel);
        set => Preferences.SetInt(m_keySaveLevel, value);
    }

    public void OnGoToLevel()
    {
        if (int.TryParse(m_inputFieldLevel.Value, CultureInfo.InvariantCulture, out var level))
        {
            Level = level;
            ProfileManager.Instance.Level = level;
            Stage.Load(nameof(SceneID.MainGame));
        }
    }

    public void OnChangeValueSkipAds(bool toggleValue) => SVGameConfig.Instance.DebugConfig.IsSkipAds = toggleValue;

    protected override void OnWake()
    {
        m_toggleSkipAds.IsOn = SVGameConfig.Instance.DebugConfig.IsSkipAds;
        m_btnGotoLevel.Clicked += OnGoToLevel;
        m_toggleSkipAds.Changed += OnChangeValueSkipAds;
    }
}

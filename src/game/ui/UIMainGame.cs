/*
 * Sets up the level's HUD once, in OnStart: the banner's room, the debug tools, the buttons, the
 * level label and the panels that depend on the level. After that it only reacts to its buttons,
 * which open popups through UIPopUpManager and open none while there is no manager.
 */
using Selvanto.Ads;

namespace Selvanto;

/// <summary>The level's HUD. It starts after the level, which may map the profile's number into the loop.</summary>
internal sealed class UIMainGame : Component
{
    internal required Text m_txtLevel;
    internal required Button m_btnSetting;
    internal required Button m_btnGmTool;
    internal required Button m_btnSkipLevel;
    internal required Transform m_transTut;
    internal required LayoutRect m_transVip;
    internal required Transform m_transBooster;
    internal required Transform m_transDebug;
    internal required UIBannerAutoResize[] m_uiBanner;
    internal required ObjectTemplate m_prefabGMTool;

    protected override void OnStart()
    {
        SetupBanner();
        m_transDebug.Object.SetActive(SVGameConfig.Instance.IsDebugMode);
        m_btnSetting.Clicked += OnClickSetting;
        m_btnGmTool.Clicked += OnOpenGMTool;
        m_btnSkipLevel.Clicked += OnSkipLevel;

        var level = ProfileManager.Instance.Level;
        m_txtLevel.Value = FormattableString.Invariant($"Level {level}");
        // Level 1 shows the tutorial and no boosters; from level 2 it is the other way round.
        m_transBooster.Object.SetActive(level > 1);
        m_transTut.Object.SetActive(level == 1);
        SetupPanelVip();
    }

    private static void OnClickSetting()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.OnTriggerVibration();
        UIPopUpManager.Instance?.CreatePopUp(GameDataFilePath.UI_POPUP_SETTING, hasBlackBG: false);
    }

    private static void OnSkipLevel()
    {
        // The profile moves on before the win popup is created, so the popup already finds the new
        // level there.
        ProfileManager.Instance.Level++;
        UIPopUpManager.Instance?.CreatePopUp<UI_PopUpWin>(
            GameDataFilePath.UI_POPUP_WIN, PopUpAppearType.MoveUpToDown, isBoardFull: true);
    }

    private void OnOpenGMTool()
    {
        // Checked again here, so the tool stays shut outside debug mode even if its button can be
        // reached.
        if (SVGameConfig.Instance.IsDebugMode)
        {
            UIPopUpManager.Instance?.CreatePopUp(m_prefabGMTool, hasBlackBG: false, isBoardFull: true);
        }
    }

    private void SetupBanner()
    {
        if (AdsManager.Instance.CanShowBanner())
        {
            AdsManager.Instance.ShowBanner();
            // Resizing sets the strip's height and does not add to it, so a layout that has
            // already resized itself comes to no harm.
            Array.ForEach(m_uiBanner, layout => layout.ResizeBoard());
        }
        else
        {
            AdsManager.Instance.HideBanner();
        }
    }

    /// <summary>
    /// FollowBoard adds to the panel's position, so call this once. A camera size of 12 lifts the
    /// panel by about 12 × 11.67 − 112 = 28 units.
    /// </summary>
    private void SetupPanelVip() => m_transVip.FollowBoard(Camera.Main!);
}

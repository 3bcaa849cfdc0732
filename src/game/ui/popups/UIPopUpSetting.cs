/*
 * Shows the player's settings and offers links and exits. OnStart copies the saved settings into
 * the toggles, connects the handlers and picks the buttons that suit the current scene; OnDestroy
 * disconnects them. From then on a finished slide changes its setting through SoundManager or
 * GameManager, a link button opens its page through Follow, and leaving or replaying a level ends
 * in ContinueGotoHome or ContinueReplay.
 */
using Selvanto.Ads;
using Selvanto.Platform.Services;

namespace Selvanto;

/// <summary>The three switches, the links, and the ways out of a level.</summary>
internal sealed class UIPopUpSetting : UIPopUp
{
    internal required UISlideToggle m_toggleMusic;
    internal required UISlideToggle m_toggleSound;
    internal required UISlideToggle m_toggleVibration;
    internal required Button m_btnTermOfService;
    internal required Button m_btnPrivacyPolicy;
    internal required Button m_btnMoreGames;
    internal required Button m_btnRateUs;
    internal required Button m_btnHome;
    internal required SceneObject m_homeButtonGroup;
    internal required SceneObject m_ingameButtonGroup;

    /// <summary>
    /// The vibration is triggered here, after the base has closed the popup, so callers need not
    /// ask for one of their own.
    /// </summary>
    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        base.ClosePopUp(hasSound, closeByButtonBack);
        GameManager.Instance.OnTriggerVibration();
    }

    public void OnBtnHome()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.OnTriggerVibration();
        ContinueGotoHome();
    }

    /// <summary>
    /// Takes the same way home as OnBtnHome, with the click but without triggering a vibration.
    /// </summary>
    public void ConfirmGotoHome()
    {
        SoundManager.Instance.PlayButtonSound();
        ContinueGotoHome();
    }

    public void OnBtnReplay()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.OnTriggerVibration();
        ContinueReplay();
    }

    public void ConfirmReplay() => ContinueReplay();

    protected override void OnStart()
    {
        base.OnStart();
        InitToggles();
        m_btnTermOfService.Clicked += OnBtnTermsOfService;
        m_btnPrivacyPolicy.Clicked += OnBtnPolicy;
        m_btnMoreGames.Clicked += OnBtnMoreGame;
        m_btnRateUs.Clicked += OnBtnRate;
        SetView();
    }

    /// <summary>
    /// Undoes each subscription made in OnStart. Removing a handler that was never added does
    /// nothing, so this also holds if the popup is destroyed before it starts.
    /// </summary>
    protected override void OnDestroy()
    {
        m_btnTermOfService.Clicked -= OnBtnTermsOfService;
        m_btnPrivacyPolicy.Clicked -= OnBtnPolicy;
        m_btnMoreGames.Clicked -= OnBtnMoreGame;
        m_btnRateUs.Clicked -= OnBtnRate;
        m_toggleMusic.OnSwichStatus -= OnSwitchMusicStatus;
        m_toggleSound.OnSwichStatus -= OnSwitchSoundStatus;
        m_toggleVibration.OnSwichStatus -= OnSwitchVibrationStauts;
    }

    /// <summary>
    /// Writes the state straight into the toggle and redraws it, which raises no event. The handler
    /// is added last and so hears only of slides the player makes, not of this setup.
    /// </summary>
    private static void InitToggle(UISlideToggle toggle, bool isOn, Action onSwitched)
    {
        toggle.m_isOn = isOn;
        toggle.UpdateHandleState();
        toggle.OnSwichStatus += onSwitched;
    }

    /// <summary>
    /// The toggle hands over no state and none is passed on. Toggle and setting therefore agree
    /// only while they start out equal, as InitToggle arranges, and each completed slide makes
    /// exactly one change call.
    /// </summary>
    private static void OnSwitchMusicStatus()
    {
        SoundManager.Instance.ChangeMusicSetting();
        SoundManager.Instance.PlayButtonSound();
    }

    /// <summary>The click comes second, so that switching the sound on is heard and switching it off is not.</summary>
    private static void OnSwitchSoundStatus()
    {
        SoundManager.Instance.ChangeSoundSetting();
        SoundManager.Instance.PlayButtonSound();
    }

    /// <summary>
    /// The vibration is triggered after the setting has changed, so it is asked for under the new
    /// setting and not the old one.
    /// </summary>
    private static void OnSwitchVibrationStauts()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.ChangeViabrtionSetting();
        GameManager.Instance.OnTriggerVibration();
    }

    private static void OnBtnRate() => Follow(GameManager.Instance.RemoteConfigData.URLGame);

    private static void OnBtnTermsOfService() => Follow(GameGlobalConfig.URL_TERM);

    private static void OnBtnPolicy() => Follow(GameGlobalConfig.URL_POLICY);

    private static void OnBtnMoreGame() => Follow(GameGlobalConfig.MORE_GAME);

    /// <summary>
    /// The shared path of the four link buttons: the click is played first, then the page is
    /// opened.
    /// </summary>
    private static void Follow(string? link)
    {
        SoundManager.Instance.PlayButtonSound();
        WebLinks.Open(link);
    }

    private static void ContinueGotoHome() => GameManager.Instance.LoadSceneNShowInter(SceneID.MenuHome, isWin: false);

    /// <summary>
    /// The ad call's outcome is not looked at, so the level starts again whether or not an ad was
    /// shown.
    /// </summary>
    private static void ContinueReplay()
    {
        AdsManager.Instance.Puzzle_ShowInterstitialAds();
        GameManager.Instance.PlayGame();
    }

    private void InitToggles()
    {
        InitToggle(m_toggleMusic, SoundManager.Instance.IsMusicOn, OnSwitchMusicStatus);
        InitToggle(m_toggleSound, SoundManager.Instance.IsSoundOn, OnSwitchSoundStatus);
        InitToggle(m_toggleVibration, GameManager.Instance.IsVibration, OnSwitchVibrationStauts);
    }

    private void SetView()
    {
        // One of the two groups shows and the other is hidden. The scene is read once, at the
        // start, and a later change of scene does not switch them.
        var isAtHome = SVSceneManager.Instance.CurrentScene == SceneID.MenuHome;
        m_homeButtonGroup.SetActive(isAtHome);
        m_ingameButtonGroup.SetActive(!isAtHome);
        // Decided apart from the scene: where the remote configuration has no home scene, this
        // button is hidden even during a level.
        m_btnHome.Object.SetActive(GameManager.Instance.RemoteConfigData.HasSceneMenuHome);
    }
}

/*
 * Builds the settings popup: three switches, four links, and an area whose content depends on
 * whether a level is running. The widgets are created first, because UIPopUpSetting takes them as
 * fields when it is added. The home and replay clicks are connected afterwards, since their
 * handlers belong to that component. The music, sound and vibration rows come from SwitchRow,
 * which assembles a UISlideToggle from its pictures.
 */
namespace Selvanto.Scenes;

internal static class SettingsPopUp
{
    public static readonly ObjectTemplate Template = new("Settings popup", Build) { IsWidget = true };

    private const float ACTION_WIDTH = 354;
    /// <summary>
    /// Half the distance between the two columns. Buttons 354 wide at -188 and 188 leave a gap of
    /// 376 - 354 = 22, and the row of Home and Replay uses the same spacing.
    /// </summary>
    private const float COLUMN = 188;

    private static void Build(SceneObject root)
    {
        // It opens without the manager's backdrop, so it dims the board and shields it by itself.
        root.Rect.Cover(Theme.Backdrop);
        var panel = root.Rect.Dialog("Settings", Theme.Blue, 1200);
        Button Link(string caption, float x, float y) =>
            panel.TextButton(caption, Theme.Slate, ACTION_WIDTH, 96).At(Anchor.Bottom, x, y);

        var inGame = panel.Group("In a level", 0, 0).At(Anchor.Top, 0, -755);
        var home = inGame.TextButton("Home", Theme.Orange, ACTION_WIDTH, 144, Icons.Home);
        var replay = inGame.TextButton("Replay", Theme.Green, ACTION_WIDTH, 144, Icons.Replay);
        // Shares its position with the in-level group, so the two would overlap if both were
        // shown; the popup receives both objects.
        var atHome = panel.Group("At home", 0, 0).At(Anchor.Top, 0, -755);
        atHome.Picture("Car", Illustrations.Car(Theme.Red), 170).At(-220, 0);
        atHome.Label($"{KerbsideGame.TITLE}\nby Selvanto", Theme.Body, 400, 130).At(100, 0);

        var popUp = root.Add(new UIPopUpSetting
        {
            m_btnClosePopUp = panel.CloseButton(),
            m_toggleMusic = panel.SwitchRow("Music", Icons.Music, Theme.Pink, -210),
            m_toggleSound = panel.SwitchRow("Sound", Icons.Sound, Theme.Orange, -380),
            m_toggleVibration = panel.SwitchRow("Vibration", Icons.Vibration, Theme.Purple, -550),
            m_btnRateUs = Link("Rate us", -COLUMN, 250),
            m_btnMoreGames = Link("More games", COLUMN, 250),
            m_btnTermOfService = Link("Terms of use", -COLUMN, 132),
            m_btnPrivacyPolicy = Link("Privacy", COLUMN, 132),
            m_btnHome = home,
            m_homeButtonGroup = atHome.Object,
            m_ingameButtonGroup = inGame.Object,
        });
        home.Clicked += popUp.OnBtnHome;
        replay.Clicked += popUp.OnBtnReplay;

        // Added after the popup, whose start decides whether there is a home button.
        inGame.Object.Add(new CentredRow { m_spacing = 2 * COLUMN });
    }

    /// <summary>
    /// Builds the row in its "on" look and gives the toggle the pictures for both states, so it can
    /// swap them later. Rows are 146 high and their callers place them 170 apart, which leaves 24
    /// between them.
    /// </summary>
    private static UISlideToggle SwitchRow(this LayoutRect panel, string name, Sprite icon, Colour colour, float y)
    {
        var row = panel.Picture("Row", Skin.Field(Theme.Sand, 730, 146)).At(Anchor.Top, 0, y).Rect;
        row.Label(name, Theme.Body with { Align = TextAlign.Left, Wraps = false }, 300, 80).At(Anchor.Left, 305, 0);

        var (trackOn, handleOn) = (Skin.SwitchTrack(isOn: true), Skin.SwitchHandle(isOn: true));
        var statusOn = Skin.SwitchStatus(icon, colour, isOn: true);
        var button = row.PictureButton(name, trackOn).At(Anchor.Right, -Theme.SWITCH_WIDTH / 2 - 28, 0);
        // The handle's group takes its width from UISlideToggle.TRACK_STRETCH, so the layout here
        // and that constant have to change together.
        var track = button.Rect.Group("Track", Theme.SWITCH_WIDTH / UISlideToggle.TRACK_STRETCH, Theme.SWITCH_HEIGHT);
        var handle = track.Picture("Handle", handleOn);
        var toggle = button.Object.Add(new UISlideToggle
        {
            m_toggle = track,
            handleTransform = handle.Rect,
            m_handleOffset = -4,
            m_moveSpeed = 7,
            m_handleOn = handleOn,
            m_handleOff = Skin.SwitchHandle(isOn: false),
            m_backgroundOn = trackOn,
            m_backgroundOff = Skin.SwitchTrack(isOn: false),
            m_toggleBackgroundImg = button.Object.Get<Image>(),
            m_handleImg = handle,
            m_imgStatus = row.Picture("Status", statusOn).At(Anchor.Left, 80, 0),
            m_sprStatus = [statusOn, Skin.SwitchStatus(icon, colour, isOn: false)],
        });
        // Connected last, because the toggle has to sit on the button's object before its handler
        // can be bound.
        button.Clicked += toggle.OnEnableSwitch;
        return toggle;
    }
}

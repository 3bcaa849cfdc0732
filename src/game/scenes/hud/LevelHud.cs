namespace Selvanto.Scenes;

/// <summary>
/// Builds the widgets over the board. The level is wired to some of them, and then <see cref="AddController"/> brings
/// them to life.
/// </summary>
internal sealed class LevelHud
{
    private const float TOP_ROW = -78;
    private const float BOOSTER_SPACING = 300;

    private readonly LayoutRect m_canvas = Kit.ScreenCanvas("HUD");
    private readonly UIBannerAutoResize m_bannerLayout;
    private readonly Button m_settings;
    private readonly Button m_skipLevel;
    private readonly Button m_gmTool;

    public LevelHud()
    {
        // Only the HUD knows whether this level shows a banner at all.
        m_bannerLayout = m_canvas.SafeGroup().BesideBanner("Board", resizesItself: false);
        var board = m_bannerLayout.Rect;

        var pill = board.Picture("Level", Skin.Pill(Theme.Blue, 380, 104)).At(Anchor.Top, 0, TOP_ROW);
        LevelLabel = pill.Rect.Label("", Theme.Heading with { Size = 56 }, 310, 84).At(0, 3);
        m_settings = board.RoundButton("Settings", Icons.Gear, Theme.Blue, 108).At(Anchor.TopLeft, 84, TOP_ROW);

        BoosterPanel = board.Group("Boosters", 0, 0).At(Anchor.Bottom, 0, Theme.BOOSTER_HEIGHT / 2 + 26);
        ShuffleButton = BoosterButton("Shuffle", Icons.Shuffle, Theme.Purple).At(-BOOSTER_SPACING, 0);
        SortButton = BoosterButton("Sort", Icons.Sort, Theme.Blue);
        VipButton = BoosterButton("Vip", Icons.Crown, Theme.Pink).At(BOOSTER_SPACING, 0);

        VipPrompt = BuildVipPrompt(m_canvas);
        TutorialPanel = BuildTutorialPanel(board);

        DebugPanel = board.Group("Debug").Hidden();
        m_skipLevel = DebugPanel.RoundButton("Skip level", Icons.Skip, Theme.Slate, 96)
            .At(Anchor.TopRight, -190, TOP_ROW);
        m_gmTool = DebugPanel.RoundButton("GM tool", Icons.Wrench, Theme.Slate, 96).At(Anchor.TopRight, -78, TOP_ROW);
        CheatPanel.Build(DebugPanel).At(Anchor.TopLeft, CheatPanel.WIDTH / 2 + 30, TOP_ROW - 122);
    }

    public Text LevelLabel { get; }

    public LayoutRect BoosterPanel { get; }

    public Button ShuffleButton { get; }

    public Button SortButton { get; }

    public Button VipButton { get; }

    /// <summary>Hidden until the Vip booster waits for a car.</summary>
    public LayoutRect VipPrompt { get; }

    public LayoutRect TutorialPanel { get; }

    /// <summary>Spans the board, and shows only in debug mode.</summary>
    public LayoutRect DebugPanel { get; }

    /// <summary>Comes after the level's controller, which has to start first: it settles the level's number.</summary>
    public void AddController() => m_canvas.Object.Add(new UIMainGame
    {
        m_txtLevel = LevelLabel,
        m_btnSetting = m_settings,
        m_btnGmTool = m_gmTool,
        m_btnSkipLevel = m_skipLevel,
        m_transTut = TutorialPanel,
        m_transVip = VipPrompt,
        m_transBooster = BoosterPanel,
        m_transDebug = DebugPanel,
        m_prefabGMTool = GMToolPopUp.Template,
        m_uiBanner = [m_bannerLayout],
    });

    /// <summary>Lies along the road, where it hides neither the queue nor a car that could be picked.</summary>
    private static LayoutRect BuildVipPrompt(LayoutRect parent)
    {
        var prompt = parent.Picture("Vip prompt", Skin.Pill(Theme.Purple, 700, 100)).At(0, 204).Rect.Hidden();
        prompt.Picture("Crown", Icons.Crown, 128).At(Anchor.Left, 70, 14).Transform.LocalRotation = Angles.Roll(12);
        prompt.Label("Pick a Vip car!", Theme.Heading with { Size = 52 }, 520, 80).At(45, 3);
        prompt.Object.Add(new UIButtonScaleAnimate { m_scaleTarget = new Vector2(1.04f) });
        return prompt;
    }

    /// <summary>Stands where the boosters will be from the next level on.</summary>
    private static LayoutRect BuildTutorialPanel(LayoutRect parent)
    {
        var panel = parent.Picture("Tutorial", Skin.Panel(980, 236)).At(Anchor.Bottom, 0, 150).Rect;
        panel.Picture("Car", Illustrations.Car(Theme.Red), 170).At(Anchor.Left, 145, 12);
        var words = panel.Group("Words", 690, 160).At(Anchor.Right, -385, 10);
        words.Label("Tap a car to park it!", Theme.Body with { Size = 54 }, 690, 70).At(0, 42);
        words.Label("Passengers only board\ncars of their own colour.", Theme.Small, 690, 86).At(0, -36);
        return panel;
    }

    private Button BoosterButton(string name, Sprite icon, Colour colour)
    {
        var button = BoosterPanel.PictureButton(name, Skin.Button(colour, Theme.BOOSTER_WIDTH, Theme.BOOSTER_HEIGHT));
        button.Rect.Picture("Icon", icon, 112).At(Anchor.Top, 0, -34);
        button.Rect.Label(name, Theme.Caption with { Outline = colour.Shade(0.62f) }, 200, 54).At(Anchor.Bottom, 0, 48);
        button.Rect.Picture("Badge", Icons.PlayBadge, 68).At(Anchor.TopRight, -14, -10);
        return button;
    }
}

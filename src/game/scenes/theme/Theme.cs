/*
 * Holds the look of the widgets and of the town as constants and as static values that are built
 * once. Static initialisers run from top to bottom, so a derived value has to stand below its
 * source: Veil below Backdrop, Heading below Ink, Title and Caption below Heading. Moved above it,
 * the derived value would be built from a field that is not yet set. Shade multiplies a colour by
 * itself, in full from an amount of 0.5, and then mixes in Ink by that amount. World keeps its own
 * set and borrows Gold from the outer class.
 */
namespace Selvanto.Scenes;

/// <summary>Every colour, radius, size and text style of the game. Widgets suit a 1080 × 1920 canvas.</summary>
internal static class Theme
{
    // Which canvas stands in front of which.
    public const int HUD_ORDER = 0;
    /// <summary>
    /// Neighbouring layers lie ten apart, which leaves nine whole numbers for slotting a new canvas
    /// between two of them without renumbering the rest.
    /// </summary>
    public const int POPUP_ORDER = 10;
    public const int BANNER_ORDER = 20;
    public const int OVERLAY_ORDER = 30;
    public const int SHEET_ORDER = 40;

    // Widgets.
    public const float MARGIN = 36;
    public const float LINE = 5;
    /// <summary>
    /// Centred on the 1080-wide canvas, a panel leaves (1080 − 860) / 2 = 110 units free on each
    /// side.
    /// </summary>
    public const float PANEL_WIDTH = 860;
    public const float PANEL_RADIUS = 72;
    public const float PANEL_FRAME = 18;
    public const float RIBBON_HEIGHT = 150;
    public const float BUTTON_WIDTH = 520;
    /// <summary>
    /// BUTTON_LIP is a fraction of this, so the edge under a button of this height takes 160 × 0.1
    /// = 16 units.
    /// </summary>
    public const float BUTTON_HEIGHT = 160;
    /// <summary>
    /// Below half of BUTTON_HEIGHT, so a button's sides keep a straight stretch of 160 − 2 × 48 =
    /// 64 units. At 80 the ends would turn into half circles.
    /// </summary>
    public const float BUTTON_RADIUS = 48;
    public const float ROUND_BUTTON_SIZE = 116;
    public const float FIELD_RADIUS = 30;
    public const float FIELD_PADDING = 24;
    public const float BAR_HEIGHT = 64;
    /// <summary>
    /// Taken off above and below, this leaves 64 − 2 × 11 = 42 units of BAR_HEIGHT.
    /// </summary>
    public const float BAR_PADDING = 11;
    public const float SCROLL_BAR_WIDTH = 14;
    public const float TICK_BOX_SIZE = 80;
    public const float SWITCH_WIDTH = 220;
    public const float SWITCH_HEIGHT = 88;
    /// <summary>
    /// The handle is 14 units taller than SWITCH_HEIGHT, so when centred it stands out by 7 above
    /// and below. Clipping it to the track would cut it.
    /// </summary>
    public const float SWITCH_HANDLE_SIZE = 102;
    public const float BOOSTER_WIDTH = 232;
    public const float BOOSTER_HEIGHT = 156;
    public const float SHADOW_BLUR = 8;

    /// <summary>The edge under a button's face, as a fraction of the button's height.</summary>
    public const float BUTTON_LIP = 0.1f;

    // Green goes on, red closes, and the others tell choices apart.
    public static readonly Colour Green = Colour.Hex(0x4CC93A);
    public static readonly Colour Red = Colour.Hex(0xF5484A);
    public static readonly Colour Blue = Colour.Hex(0x2F9BFF);
    public static readonly Colour Orange = Colour.Hex(0xFF9A1F);
    public static readonly Colour Purple = Colour.Hex(0xA35CF2);
    public static readonly Colour Gold = Colour.Hex(0xFFCB29);
    public static readonly Colour Pink = Colour.Hex(0xFF7DB8);
    public static readonly Colour Slate = Colour.Hex(0x8794B3);

    /// <summary>
    /// Heading's outline, Field's text and the tint in Shade all come from here, so a change
    /// reaches titles, captions, typed text and shaded colours together.
    /// </summary>
    public static readonly Colour Ink = Colour.Hex(0x27274F);
    public static readonly Colour Cream = Colour.Hex(0xFFF8E6);
    public static readonly Colour Sand = Colour.Hex(0xF7E2B8);
    public static readonly Colour Toffee = Colour.Hex(0xE3B171);
    public static readonly Colour Cocoa = Colour.Hex(0x74482A);
    public static readonly Colour Sky = Colour.Hex(0x8FD8FF);
    public static readonly Colour Complexion = Colour.Hex(0xFFD3A8);
    public static readonly Colour Shadow = Colour.Hex(0x14143A, 0.35f);
    /// <summary>
    /// The second argument is the alpha: at 0.78, about a fifth of what lies behind still shows
    /// through. Veil takes its tint from here.
    /// </summary>
    public static readonly Colour Backdrop = Colour.Hex(0x16134F, 0.78f);

    /// <summary>Dims one popup under another.</summary>
    public static readonly Colour Veil = Backdrop.WithAlpha(0.35f);

    /// <summary>White with a dark outline, to stand on anything.</summary>
    public static readonly TextStyle Heading =
        new(64, Colour.White) { Outline = Ink, OutlineWidth = 0.09f, Drop = 0.07f };

    /// <summary>
    /// The copy changes nothing but the size, so the white, the outline and the drop follow
    /// Heading.
    /// </summary>
    public static readonly TextStyle Title = Heading with { Size = 76 };
    public static readonly TextStyle Caption = Heading with { Size = 40 };

    /// <summary>Brown, to stand on a cream panel.</summary>
    public static readonly TextStyle Body = new(48, Cocoa) { Wraps = true };

    /// <summary>
    /// Wrapping and the brown colour come along from Body; a style made afresh would have to set
    /// both.
    /// </summary>
    public static readonly TextStyle Small = Body with { Size = 34 };
    public static readonly TextStyle Field = new(40, Ink) { Align = TextAlign.Left };
    /// <summary>
    /// Shares Field's size and left alignment, so that a hint can lie just where the typed text
    /// will; the colour alone tells the two apart.
    /// </summary>
    public static readonly TextStyle Hint = Field with { Colour = Cocoa.WithAlpha(0.5f) };

    /// <summary>A colour in shadow: cooler as well as darker, so that it never turns muddy.</summary>
    public static Colour Shade(this Colour colour, float amount) =>
        (colour * Colour.White.Mix(colour, Math.Min(1, 2 * amount))).Mix(Ink, amount);

    /// <summary>The toy town. The cars' and passengers' own colours are in the tuning asset.</summary>
    public static class World
    {
        /// <summary>
        /// The key light is strongest in red and the sky in blue, yet they add up to a near grey of
        /// 1.11, 1.11 and 1.09. Changing one without the other would tint whatever receives both.
        /// The direction is normalised because the three numbers only roughly make a unit vector.
        /// </summary>
        public static readonly Lighting Daylight = new(
            Vector3.Normalize(new Vector3(0.4f, -0.75f, 0.53f)),
            Key: new Colour(0.42f, 0.39f, 0.31f),
            Sky: new Colour(0.69f, 0.72f, 0.78f),
            Ground: new Colour(0.62f, 0.57f, 0.58f));

        /// <summary>
        /// Hides the outer Shadow: inside World the bare name means this one, and the widgets'
        /// colour needs Theme.Shadow.
        /// </summary>
        public static readonly Colour Shadow = Colour.Hex(0x232A55, 0.38f);
        /// <summary>
        /// Derived from Shadow, so scenery follows its tint but stays fainter.
        /// </summary>
        public static readonly Colour SceneryShadow = Shadow.WithAlpha(0.21f);
        public static readonly Colour Chalk = Colour.Hex(0xFFFFFF);
        public static readonly Colour DeepGold = Colour.Hex(0xC9820A);

        public static readonly Colour Glass = Colour.Hex(0x1C2A4A);
        public static readonly Colour GlassShine = Colour.Hex(0x4F7DB5);
        public static readonly Colour Tyre = Colour.Hex(0x262935);
        public static readonly Colour Chrome = Colour.Hex(0xE4E9F2);
        public static readonly Colour Headlight = Colour.Hex(0xFFFBD6);
        public static readonly Colour TailLight = Colour.Hex(0xFF4A3D);

        public static readonly Colour Lot = Colour.Hex(0xE9EBF3);
        public static readonly Colour Lane = Colour.Hex(0xD3D8E6);
        public static readonly Colour Road = Colour.Hex(0x69738F);
        public static readonly Colour Forecourt = Colour.Hex(0x8490AD);
        public static readonly Colour Kerb = Colour.Hex(0xFBF7EE);
        public static readonly Colour Paving = Colour.Hex(0xFBEBCB);
        public static readonly Colour PavingJoint = Colour.Hex(0xEBD3A8);
        public static readonly Colour Walkway = Colour.Hex(0xFFFCF4);
        public static readonly Colour Grass = Colour.Hex(0x94D66A);
        public static readonly Colour Leaf = Colour.Hex(0x7ED457);
        public static readonly Colour DeepLeaf = Colour.Hex(0x2F9A52);
        public static readonly Colour Blossom = Colour.Hex(0xFFC4DA);
        public static readonly Colour DeepBlossom = Colour.Hex(0xEE7FAE);
        public static readonly Colour Water = Colour.Hex(0x6FD0F2);
        public static readonly Colour Wood = Colour.Hex(0xD9965B);
        public static readonly Colour Bark = Colour.Hex(0x94613F);
        public static readonly Colour Iron = Colour.Hex(0x3F6E7C);
        public static readonly Colour Stone = Colour.Hex(0xFFEFC6);
        public static readonly Colour Teal = Colour.Hex(0x2FB0A8);
        public static readonly Colour Coral = Colour.Hex(0xF47B62);
        public static readonly Colour Window = Colour.Hex(0x8FD3F7);
        public static readonly Colour GarageRoof = Colour.Hex(0x6C7FA8);
        /// <summary>
        /// Hides the outer Sky in the same way. The Sky in Daylight is an argument's name and has
        /// nothing to do with this field.
        /// </summary>
        public static readonly Colour Sky = Colour.Hex(0x4DB5F5);
        public static readonly Colour Haze = Colour.Hex(0xCDEFFF);

        /// <summary>
        /// Must stay below Chalk, Coral and Blossom, which are read while the list is built. Gold
        /// comes from the outer class.
        /// </summary>
        public static readonly IReadOnlyList<Colour> Flowers = [Chalk, Gold, Coral, Blossom];

        /// <summary>
        /// Wall and roof are matched in pairs, so take both from the same entry. Readers should go
        /// by the list's Count, so that a house can be added here alone.
        /// </summary>
        public static readonly IReadOnlyList<(Colour Wall, Colour Roof)> Houses =
        [
            (Colour.Hex(0xFFE9B8), Colour.Hex(0xF0805F)),
            (Colour.Hex(0xD9F1FF), Colour.Hex(0x5C9BE0)),
            (Colour.Hex(0xFFDDE2), Colour.Hex(0xE56F8E)),
            (Colour.Hex(0xFFF7E6), Colour.Hex(0xF2B347)),
            (Colour.Hex(0xEBE2FF), Colour.Hex(0x9783DA)),
        ];
    }
}

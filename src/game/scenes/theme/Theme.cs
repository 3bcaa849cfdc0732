namespace Selvanto.Scenes;

/// <summary>Every colour, radius, size and text style of the game. Sizes are in units of a 1080 × 1920 canvas.</summary>
internal static class Theme
{
    // Which canvas stands in front of which.
    public const int HUD_ORDER = 0;
    public const int POPUP_ORDER = 10;
    public const int BANNER_ORDER = 20;
    public const int OVERLAY_ORDER = 30;
    public const int SHEET_ORDER = 40;

    // Widgets.
    public const float MARGIN = 36;
    public const float LINE = 5;
    public const float PANEL_WIDTH = 860;
    public const float PANEL_RADIUS = 72;
    public const float PANEL_FRAME = 18;
    public const float RIBBON_HEIGHT = 150;
    public const float BUTTON_WIDTH = 520;
    public const float BUTTON_HEIGHT = 160;
    public const float BUTTON_RADIUS = 48;
    public const float ROUND_BUTTON_SIZE = 116;
    public const float FIELD_RADIUS = 30;
    public const float FIELD_PADDING = 24;
    public const float BAR_HEIGHT = 64;
    public const float BAR_PADDING = 11;
    public const float TICK_BOX_SIZE = 80;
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

    public static readonly Colour Ink = Colour.Hex(0x27274F);
    public static readonly Colour Cream = Colour.Hex(0xFFF8E6);
    public static readonly Colour Sand = Colour.Hex(0xF7E2B8);
    public static readonly Colour Toffee = Colour.Hex(0xE3B171);
    public static readonly Colour Cocoa = Colour.Hex(0x74482A);
    public static readonly Colour Sky = Colour.Hex(0x8FD8FF);
    public static readonly Colour Complexion = Colour.Hex(0xFFD3A8);
    public static readonly Colour Shadow = Colour.Hex(0x14143A, 0.35f);
    public static readonly Colour Backdrop = Colour.Hex(0x141838, 0.74f);

    /// <summary>Dims one popup under another.</summary>
    public static readonly Colour Veil = Backdrop.WithAlpha(0.45f);

    /// <summary>White with a dark outline, to stand on anything.</summary>
    public static readonly TextStyle Heading =
        new(64, Colour.White) { Outline = Ink, OutlineWidth = 0.09f, Drop = 0.07f };

    public static readonly TextStyle Title = Heading with { Size = 76 };
    public static readonly TextStyle Caption = Heading with { Size = 40 };

    /// <summary>Brown, to stand on a cream panel.</summary>
    public static readonly TextStyle Body = new(48, Cocoa) { Wraps = true };

    public static readonly TextStyle Small = Body with { Size = 34 };
    public static readonly TextStyle Field = new(40, Ink) { Align = TextAlign.Left };
    public static readonly TextStyle Hint = Field with { Colour = Cocoa.WithAlpha(0.5f) };

    /// <summary>A colour in shadow: cooler as well as darker, so that it never turns muddy.</summary>
    public static Colour Shade(this Colour colour, float amount) =>
        (colour * Colour.White.Mix(colour, Math.Min(1, 2 * amount))).Mix(Ink, amount);
}

namespace Selvanto;

// The screen's shape, measured against the 1080 × 1920 reference canvas.
internal static partial class MainGameUtils
{
    public const float REFERENCE_WIDTH = 1080;
    public const float REFERENCE_HEIGHT = 1920;

    private const float TABLET_RATIO = 1.6f;

    public static float deviceRatio => (float)Screen.Height / Screen.Width;

    public static bool isTablet => deviceRatio < TABLET_RATIO;

    public static float deviceHeightMultiplier => isTablet ? 1 : Tallness;

    public static float deviceMultiplier => deviceHeightMultiplier;

    public static float deviceWidthMultiplier => isTablet ? Screen.Width * 16f / (Screen.Height * 9f) : 1;

    public static float canvasWidth => isTablet ? REFERENCE_WIDTH / Tallness : REFERENCE_WIDTH;

    public static float canvasHeight => deviceHeightMultiplier * REFERENCE_HEIGHT;

    /// <summary>1 on a 9:16 screen, and more on a taller one.</summary>
    private static float Tallness => Screen.Height * 9f / (Screen.Width * 16f);

    /// <summary>The anchored position that would put <paramref name="to"/> where <paramref name="from"/> is.</summary>
    public static Vector2 SwitchToRectTransform(LayoutRect from, LayoutRect to) =>
        to.AnchoredPosition + to.FromScreen(Canvas.WorldToScreen(from.Position));

    /// <summary>The value of the record's whole-number field of that name, if it has one.</summary>
    public static int? GetStringParameterEqualTo<T>(object obj, string paramName) =>
        RecordField.Of<T>().FirstOrDefault(field => field.Name == paramName)?.Read(obj) as int?;
}

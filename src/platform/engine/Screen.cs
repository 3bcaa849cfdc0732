namespace Selvanto.Platform.Engine;

/// <summary>The screen's measurements, and the game's wishes for how the host drives it.</summary>
public static class Screen
{
    private const int DEFAULT_FRAME_RATE = 60;

    static Screen() =>
        App.OnReset(() => (TargetFrameRate, VerticalSyncCount, NeverSleeps) = (DEFAULT_FRAME_RATE, 1, false));

    public static int Width => App.Options.Screen.Width;

    public static int Height => App.Options.Screen.Height;

    public static Vector2 Size => new(Width, Height);

    public static ScreenOrientation Orientation =>
        Width > Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    public static int RefreshRate => App.Options.Screen.RefreshRate;

    public static float Dpi => App.Options.Screen.Dpi;

    public static Box SafeArea => App.Options.Screen.SafeArea;

    public static int TargetFrameRate { get; set; } = DEFAULT_FRAME_RATE;

    /// <summary>How many refreshes a frame waits for; 0 turns vertical sync off.</summary>
    public static int VerticalSyncCount { get; set; } = 1;

    public static bool NeverSleeps { get; set; }
}

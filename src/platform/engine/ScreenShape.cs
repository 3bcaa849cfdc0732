namespace Selvanto.Platform.Engine;

/// <summary>The screen that the game sees, in pixels. It never changes while the game runs.</summary>
public sealed record ScreenShape(int Width, int Height)
{
    public int RefreshRate { get; init; } = 60;

    public float Dpi { get; init; } = 400;

    /// <summary>The part that no notch covers, from the bottom left.</summary>
    public Box SafeArea { get; init; } = new(0, 0, Width, Height);

    public override string ToString() => $"{Width}x{Height}";
}

namespace Selvanto.Desktop.Rendering;

/// <summary>A framebuffer to draw a frame into.</summary>
internal readonly record struct RenderTarget(uint Framebuffer, int Width, int Height, int Samples)
{
    public const int BEST_SAMPLES = 4;

    /// <summary>The pixels that show the game's screen, from the top left: all of it, centred, between bars.</summary>
    public Box View
    {
        get
        {
            var size = new Vector2(Width, Height);
            var view = Vector2.Round(Screen.Size * Math.Min(size.X / Screen.Width, size.Y / Screen.Height));
            return new Box(Vector2.Truncate((size - view) / 2), view);
        }
    }
}

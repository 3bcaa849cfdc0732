namespace Selvanto.Desktop.Rendering;

/// <summary>A framebuffer to draw a frame into.</summary>
internal readonly record struct RenderTarget(uint Framebuffer, int Width, int Height)
{
    /// <summary>Whether what was drawn stays until it is drawn over, so that a frame may draw only what changed.</summary>
    public bool KeepsPicture { get; init; }

    public Vector2 Size => new(Width, Height);

    /// <summary>The pixels that show the game's screen, from the top left: all of it, centred, between bars.</summary>
    public Box View
    {
        get
        {
            var view = Vector2.Round(Screen.Size * Math.Min(Size.X / Screen.Width, Size.Y / Screen.Height));
            return new Box(Vector2.Truncate((Size - view) / 2), view);
        }
    }
}

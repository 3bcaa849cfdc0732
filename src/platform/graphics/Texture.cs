namespace Selvanto.Platform.Graphics;

/// <summary>A picture for a surface: a drawing, or pixels. Texture coordinates start at its top left.</summary>
public sealed class Texture
{
    /// <summary>On a mesh or a world sprite, one unit of the drawing becomes one pixel.</summary>
    public Texture(Drawing drawing) =>
        (Drawing, Width, Height) = (drawing, (int)MathF.Ceiling(drawing.Size.X), (int)MathF.Ceiling(drawing.Size.Y));

    /// <param name="pixels">Red, green, blue and straight alpha, a byte each, from the top row down.</param>
    public Texture(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, 4 * width * height);
        (Width, Height, Pixels) = (width, height, pixels);
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => Drawing?.Size ?? new Vector2(Width, Height);

    public Drawing? Drawing { get; }

    public byte[]? Pixels { get; }
}

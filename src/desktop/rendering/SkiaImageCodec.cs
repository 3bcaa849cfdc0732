/*
 * Converts between image files and textures of straight-alpha RGBA pixels, using Skia. Decode
 * answers null for a file that it cannot read, while EncodePng first paints a texture that has no
 * pixels of its own.
 */
using SkiaSharp;

namespace Selvanto.Desktop.Rendering;

internal sealed class SkiaImageCodec : IImageCodec
{
    /// <summary>A small file can claim a size that no memory holds.</summary>
    private const int MAX_SIDE = 8192;

    public Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // The header is checked before the pixels are allocated: a side of 8192 passes and 8193
        // does not. A null codec, for an unknown format, fails the same pattern.
        if (codec?.Info is not { Width: <= MAX_SIDE and var width, Height: <= MAX_SIDE and var height })
        {
            return null;
        }

        // Only a complete decode counts, so a truncated file gives null too.
        return codec.GetPixels(Layout(width, height), out var pixels) == SKCodecResult.Success
            ? new Texture(width, height, pixels)
            : null;
    }

    public byte[] EncodePng(Texture texture)
    {
        // Pixels skip the painter, whose premultiplied alpha would round their colours.
        using var painted = texture.Pixels is null ? Painter.Rasterise(texture) : null;
        using var image = painted is null
            ? SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), texture.Pixels)
            : SKImage.FromBitmap(painted);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}

namespace Selvanto.Platform.Graphics;

/// <summary>Turns image files into textures and back. The host supplies one.</summary>
public interface IImageCodec
{
    /// <summary>The picture in a PNG or JPEG file, or null when the bytes hold no whole picture.</summary>
    Texture? Decode(byte[] file);

    byte[] EncodePng(Texture texture);
}

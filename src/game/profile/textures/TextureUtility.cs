namespace Selvanto;

/// <summary>Converts between image files, textures and sprites.</summary>
internal static class TextureUtility
{
    private const float DEFAULT_PIXELS_PER_UNIT = 100;

    /// <summary>The picture in a file, or null when the file is missing or holds none.</summary>
    public static Texture? LoadTexture(string filePath)
    {
        try
        {
            return File.Exists(filePath) ? DecodeTexture(File.ReadAllBytes(filePath)) : null;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return null;
        }
    }

    public static Texture? DecodeTexture(byte[] bytes) => App.Service<IImageCodec>().Decode(bytes);

    public static Sprite? LoadNewSprite(
        string FilePath,
        float PixelsPerUnit = DEFAULT_PIXELS_PER_UNIT,
        SpriteMeshType spriteType = SpriteMeshType.Tight) =>
        LoadTexture(FilePath) is { } texture ? ConvertTextureToSprite(texture, PixelsPerUnit, spriteType) : null;

    /// <summary>A sprite of the whole texture, with its pivot at the bottom left.</summary>
    public static Sprite ConvertTextureToSprite(
        Texture texture,
        float PixelsPerUnit = DEFAULT_PIXELS_PER_UNIT,
        SpriteMeshType spriteType = SpriteMeshType.Tight) =>
        new(texture) { Pivot = Vector2.Zero, PixelsPerUnit = PixelsPerUnit, MeshType = spriteType };

    /// <summary>Writes the texture as a PNG file in the data folder.</summary>
    public static void SaveTexture(Texture tex, string filePath) =>
        DataFolder.Write(filePath, App.Service<IImageCodec>().EncodePng(tex));
}

namespace Selvanto;

/// <summary>Converts between image files, textures and sprites.</summary>
internal static class TextureUtility
{
    private const float DEFAULT_PIXELS_PER_UNIT = 100;

    /// <summary>
    /// The picture in a file of the data folder, as <see cref="SaveTexture"/> takes its path; null when the file is
    /// missing or outside the folder, or holds no picture.
    /// </summary>
    public static Texture? LoadTexture(string filePath)
    {
        try
        {
            return DataFolder.Exists(filePath) ? DecodeTexture(DataFolder.ReadBytes(filePath)) : null;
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
    /// <exception cref="IOException">The path leads out of the folder, or the file cannot be written.</exception>
    public static void SaveTexture(Texture tex, string filePath) =>
        DataFolder.Write(filePath, App.Service<IImageCodec>().EncodePng(tex));
}

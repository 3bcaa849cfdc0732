namespace Selvanto.Platform.Graphics;

/// <summary>A whole texture as a flat picture, with the size and pivot that it has in the world.</summary>
public sealed record Sprite(Texture Texture)
{
    /// <summary>A fraction of the picture, from its bottom left.</summary>
    public Vector2 Pivot { get; init; } = Anchor.Centre;

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>A hint only: either kind looks the same.</summary>
    public SpriteMeshType MeshType { get; init; } = SpriteMeshType.Tight;

    public Box Area => new(-Pivot * Texture.Size / PixelsPerUnit, Texture.Size / PixelsPerUnit);
}

namespace Selvanto.Platform.Graphics;

/// <summary>A sprite in its object's x-y plane. Pitched by 90, it lies on the ground.</summary>
public sealed class SpriteRenderer(Sprite sprite) : Renderer
{
    public Sprite Sprite { get; set; } = sprite;

    public Colour Tint { get; set; } = Colour.White;
}

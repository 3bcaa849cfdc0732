namespace Selvanto.Platform.Widgets;

/// <summary>A sprite stretched over the rectangle, or a flat tint when there is none.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>The fraction that is shown, from the left.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SizeToSprite()
    {
        if (Sprite is not null)
        {
            Rect.AnchorMax = Rect.AnchorMin;
            Rect.ExtraSize = Sprite.Texture.Size;
        }
    }
}

namespace Selvanto.Platform.Graphics;

public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Unlit, with a line round the texture's opaque part. Its width is in texture pixels.</summary>
    Outlined,
}

public enum Blending
{
    Opaque,
    Alpha,
}

/// <summary>How a surface is drawn: vertex colour times texture times colour, then the light.</summary>
public sealed record Material(Shading Shading = Shading.Lit, Blending Blending = Blending.Opaque)
{
    /// <summary>What sprites, world text and particles use unless they are given another.</summary>
    public static readonly Material Flat = new(Shading.Unlit, Blending.Alpha);

    /// <summary>The strength of a lit surface's highlight, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>Shows a blended surface even where something stands in front of it.</summary>
    public bool IgnoresDepth { get; init; }

    public PropertySet Properties { get; private init; } = new();

    public Texture? Texture
    {
        get => Properties[PropertySet.TEXTURE] as Texture;
        init
        {
            Properties = Properties.Copy();
            Properties[PropertySet.TEXTURE] = value;
        }
    }

    /// <summary>A material whose properties can change without changing this one's.</summary>
    public Material Copy() => this with { Properties = Properties.Copy() };
}

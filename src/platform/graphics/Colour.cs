namespace Selvanto.Platform.Graphics;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Mix(Colour other, float amount) => new(
        float.Lerp(R, other.R, amount),
        float.Lerp(G, other.G, amount),
        float.Lerp(B, other.B, amount),
        float.Lerp(A, other.A, amount));

    public Colour Lighter(float amount) => Mix(White.WithAlpha(A), amount);

    public Colour Darker(float amount) => Mix(Black.WithAlpha(A), amount);

    /// <summary>One byte a channel, in memory order red, green, blue, alpha.</summary>
    public uint ToRgba() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}

using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>What the board's particles look like. The white ones take each particle's colour.</summary>
internal static class EffectPictures
{
    public static readonly Texture Star = new(Small()
        .Stroke(Shape.Star(32, 34, 28, 14), Colour.White.Darker(0.28f), 5)
        .Fill(Shape.Star(32, 34, 28, 14), Colour.White));

    public static readonly Texture Twinkle =
        new(Small().Fill(new Shape("M32 2Q36 28 62 32Q36 36 32 62Q28 36 2 32Q28 28 32 2z"), Colour.White));

    public static readonly Texture Puff =
        new(Small().Fill(Shape.Circle(32, 32, 30), Paint.Vertical(Colour.White, World.Lane)));

    public static readonly Texture Flash = new(new Drawing(128, 128)
        .Fill(Shape.Star(64, 64, 63, 36, points: 9), Orange)
        .Fill(Shape.Star(64, 64, 52, 30, points: 9), Paint.Radial(World.Chalk, Gold)));

    public static readonly Texture Ring =
        new(new Drawing(256, 256).Stroke(Shape.Circle(128, 128, 120), Colour.White, 9));

    /// <summary>Three pairs of streaks that chase each other clockwise round an empty middle.</summary>
    public static readonly Texture Whirl = new(DrawWhirl(Purple, Blue, Pink));

    /// <summary>Every picture above, for the renderer to have ready before an effect first shows one.</summary>
    public static readonly Texture[] All = [Star, Twinkle, Puff, Flash, Ring, Whirl];

    private static Drawing Small() => new(64, 64);

    private static Drawing DrawWhirl(params Colour[] colours)
    {
        const float SIZE = 384;
        var whirl = new Drawing(SIZE, SIZE);
        var streaks = new Shape("M192 12A180 180 0 0 1 366 238A13 13 0 0 1 341 231A166 166 0 0 0 192 12z")
            + new Shape("M270 92A126 126 0 0 1 280 282A9 9 0 0 1 267 269A122 122 0 0 0 270 92z");
        foreach (var (i, colour) in colours.Index())
        {
            var arm = new Drawing(SIZE, SIZE).Fill(streaks, colour.WithAlpha(0.75f));
            whirl.Place(arm, whirl.Bounds, i * 360f / colours.Length);
        }

        return whirl;
    }
}

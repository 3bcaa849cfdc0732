namespace Selvanto.Scenes;

/// <summary>
/// What every screen outside a level starts from: the street, with the logo above it. The street keeps to the middle
/// of a taller screen, so the widgets are placed from the middle too.
/// </summary>
internal static class TitleScreen
{
    private const float LOGO_WIDTH = 950;
    private const float BAR_WIDTH = 780;

    /// <returns>The safe area, to put the screen's own widgets in.</returns>
    public static LayoutRect Build()
    {
        Diorama.Build();
        var screen = Kit.ScreenCanvas("Screen").SafeGroup();
        screen.Picture("Logo", Logo.Sprite, LOGO_WIDTH).At(0, 620);
        return screen;
    }

    /// <summary>A progress bar on the pavement, with a label under it.</summary>
    public static (Image Fill, Text Label) LoadingBar(this LayoutRect screen)
    {
        var (track, fill) = screen.ProgressBar(BAR_WIDTH, height: 76);
        track.At(0, -640);
        return (fill, screen.Label("", Theme.Heading with { Size = 54 }, BAR_WIDTH, 80).At(0, -740));
    }

    /// <summary>Gives a button that belongs to no popup its click and its job.</summary>
    public static Button OnTap(this Button button, Action handler) =>
        button.OnClick(() => SoundManager.Instance.PlayButtonSound()).OnClick(handler);
}

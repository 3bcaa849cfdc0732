namespace Selvanto.Scenes;

/// <summary>What every screen outside a level starts from: the street, with the logo above it.</summary>
internal static class TitleScreen
{
    private const float LOGO_WIDTH = 1000;
    private const float BAR_WIDTH = 780;

    /// <returns>The safe area, to put the screen's own widgets in.</returns>
    public static LayoutRect Build()
    {
        Diorama.Build();
        var screen = Kit.ScreenCanvas("Screen").SafeGroup();
        screen.Picture("Logo", Logo.Sprite, LOGO_WIDTH).At(Anchor.Top, 0, -390);
        return screen;
    }

    /// <summary>A progress bar near the foot of the screen, with a label under it.</summary>
    public static (Image Fill, Text Label) LoadingBar(this LayoutRect screen)
    {
        var (track, fill) = screen.ProgressBar(BAR_WIDTH, height: 76);
        track.At(Anchor.Bottom, 0, 280);
        return (fill, screen.Label("", Theme.Heading with { Size = 54 }, BAR_WIDTH, 80).At(Anchor.Bottom, 0, 180));
    }

    /// <summary>The big green button near the foot of the screen, which opens the player's level.</summary>
    public static Button PlayButton(this LayoutRect screen) => screen
        .TextButton("Play", Theme.Green, width: 620, height: 210, Icons.Play)
        .At(Anchor.Bottom, 0, 270)
        .OnTap(() => GameManager.Instance.PlayGame());

    /// <summary>Gives a button that belongs to no popup its click and its job.</summary>
    public static Button OnTap(this Button button, Action handler) =>
        button.OnClick(() => SoundManager.Instance.PlayButtonSound()).OnClick(handler);
}

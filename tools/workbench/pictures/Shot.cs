using Selvanto.Desktop.Rendering;
using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Pictures;

/// <summary>A screen that can be photographed.</summary>
/// <param name="Arrange">Launches the game, at the level if that matters, and plays until the screen shows.</param>
internal sealed record Shot(string Name, Action<HeadlessGame, int> Arrange)
{
    /// <summary>The level that a shot of the board shows, unless it is told another.</summary>
    public const int LEVEL = 12;

    /// <summary>
    /// Plays a game laid out for the screen up to this shot, and draws it whole as a PNG. One renderer may draw
    /// every shot in turn: each is a fresh launch, and a capture forgets what was drawn before.
    /// </summary>
    public byte[] Draw(FrameRenderer renderer, ScreenShape screen, int level = LEVEL)
    {
        using var game = new HeadlessGame { Configure = options => options with { Screen = screen } };
        Arrange(game, level);
        return renderer.CapturePng();
    }
}

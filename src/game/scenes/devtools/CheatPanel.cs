/*
 * Builds the cheat bar, whose level field, Go button and tick box are handed to a GameCheating
 * component that does the work.
 */
namespace Selvanto.Scenes;

internal static class CheatPanel
{
    public const float WIDTH = 660;

    private const float CONTROL_HEIGHT = 76;

    public static LayoutRect Build(LayoutRect parent)
    {
        var bar = parent.Picture("Cheats", Skin.Button(Theme.Slate, WIDTH, 116, Theme.FIELD_RADIUS));
        bar.TakesTaps = true;
        // Controls are placed by their middles: the field covers 18 to 228 from the left and the
        // button starts at 238, so a wider one needs the other moved.
        var row = bar.Rect.Group("Row").Stretch(bottom: 10);
        row.Label("Skip ads", Theme.Caption with { Size = 34 }, 170, CONTROL_HEIGHT).At(Anchor.Right, -108, 0);
        bar.Object.Add(new GameCheating
        {
            m_inputFieldLevel = row.TextField("Level number", 210, CONTROL_HEIGHT, "Level").At(Anchor.Left, 123, 0),
            m_btnGotoLevel = row.TextButton("Go", Theme.Green, 120, CONTROL_HEIGHT).At(Anchor.Left, 298, 0),
            m_toggleSkipAds = row.TickBox("Skip ads", CONTROL_HEIGHT).At(Anchor.Right, -240, 0),
        });
        return bar.Rect;
    }
}

namespace Selvanto.Tests;

// Starting points on the board.
internal sealed partial class TestApp
{
    /// <summary>The game, booted into a level of the test's own, with the queue standing.</summary>
    public static TestApp Playing(
        LevelDataModel lot, Func<AppOptions, AppOptions>? configure = null, int level = PLAIN_LEVEL)
    {
        var app = new TestApp { Configure = configure ?? (options => options) };
        app.PlayLevel(level, lot);
        return app;
    }
}

using Selvanto.Platform.Services;
using Selvanto.Workbench.Driving;

namespace Selvanto.Tests;

/// <summary>The headless game, with the starting points and the records that tests want.</summary>
internal sealed partial class TestApp : HeadlessGame
{
    public TestApp()
    {
        var addServices = Game.AddServices;
        Game = Game with
        {
            AddServices = services =>
            {
                Analytics = new RecordingAnalytics();
                services.Offer<IAnalytics>(() => Analytics);
                addServices(services);
            },
        };
    }

    /// <summary>The game with a scene of the test's own, woken and started, in place of the boot.</summary>
    public static TestApp InScene(Action build, Func<AppOptions, AppOptions>? configure = null)
    {
        var app = new TestApp { Configure = configure ?? (options => options) };
        app.Game = app.Game with { Scenes = [new SceneDefinition("Test", build), .. app.Game.Scenes.Skip(1)] };
        app.Launch();
        app.Step();
        return app;
    }

    public static TestApp Empty(Func<AppOptions, AppOptions>? configure = null) => InScene(() => { }, configure);

    /// <summary>Runs frames until work on another thread, such as a request, has made the condition true.</summary>
    public void AwaitBackground(Func<bool> condition)
    {
        // Frames of no length: the game's own time-outs must not race the other thread.
        var isDone = SpinWait.SpinUntil(
            () =>
            {
                Step(0);
                return condition();
            },
            TimeSpan.FromSeconds(30));
        Assert.True(isDone, "The background work never finished.");
    }
}

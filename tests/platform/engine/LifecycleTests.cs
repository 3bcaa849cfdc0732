/*
 * Checks the engine's life cycle: the order in which components wake, start and are destroyed, how
 * scenes load, how the clock pauses and what a relaunch clears. Probe components write their
 * object's name and the hook that ran into m_calls, and tests compare that list with the expected
 * order. Frames pass only when a test calls Step or Run, so it can look at the state between two
 * frames.
 */
namespace Selvanto.Tests;

public class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> m_calls = [];

    [Fact]
    public void A_scene_is_wired_whole_then_wakes_in_the_builders_order_then_starts()
    {
        SceneObject hidden = null!;
        using var app = TestApp.InScene(() =>
        {
            var parent = new SceneObject("parent");
            // The child's probe is added before the parent's, so the expected order shows that
            // waking follows the adding of components and not the hierarchy.
            AddProbe("child", parent.Transform);
            parent.Add(new Probe(m_calls));
            hidden = AddProbe("hidden").Object;
            // Hidden before the builder returns, so it does not wake with the scene.
            hidden.SetActive(false);
            m_calls.Add("built");
        });

        Assert.Equal(
            ["built", "child wake", "child enable", "parent wake", "parent enable", "child start", "parent start"],
            m_calls);

        m_calls.Clear();
        // Waking happens on the first activation only; the second one just enables. Start waits
        // for the step and comes once.
        hidden.SetActive(true);
        hidden.SetActive(false);
        hidden.SetActive(true);
        app.Step();
        Assert.Equal(["hidden wake", "hidden enable", "hidden disable", "hidden enable", "hidden start"], m_calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        using var app = TestApp.Empty();
        var parent = new SceneObject("parent");
        var child = AddProbe("child", parent.Transform);

        parent.Destroy();
        // Destroy only marks the object, so the child is still alive until the frame ends.
        Assert.True(child.IsAlive());
        app.Step();

        Assert.False(child.IsAlive());
        Assert.Equal(["child disable", "child destroy"], m_calls[^2..]);
    }

    [Fact]
    public void A_held_scene_waits_and_the_latest_request_is_the_only_one_that_arrives()
    {
        using var app = TestApp.InScene(() => AddProbe("local"));
        AddProbe("kept").Object.KeepAcrossScenes();
        var loaded = new List<int>();
        Stage.SceneLoaded += scene => loaded.Add(scene.Index);

        var replaced = Stage.LoadInBackground(SceneID.MenuHome);
        var load = Stage.LoadInBackground(0);
        // Set before any frame runs, so the scene cannot arrive before it is held at READY.
        load.AllowActivation = false;
        app.Run(1);
        Assert.Equal(SceneLoad.READY, load.Progress);
        Assert.Empty(loaded);

        load.AllowActivation = true;
        app.Run(1);
        Assert.Equal([0], loaded);
        Assert.True(load.IsDone);
        // The replaced request stays unfinished for good, so code that waits for its IsDone would
        // wait forever.
        Assert.False(replaced.IsDone);
        // Only the local probe is destroyed; the kept one survives the change of scene.
        Assert.Equal(["local destroy"], m_calls.Where(call => call.EndsWith("destroy", StringComparison.Ordinal)));
    }

    [Fact]
    public void Releasing_what_nothing_uses_is_the_drawing_hosts_job_and_harmless_without_one()
    {
        using (TestApp.Empty())
        {
            Stage.ReleaseUnused();
        }

        var graphics = new RecordingGraphicsCache();
        using var app = TestApp.Empty(options =>
            options with { Services = options.Services.Offer<IGraphicsCache>(() => graphics) });
        Stage.ReleaseUnused();
        Assert.Equal([(0, false)], graphics.Releases);
    }

    [Fact]
    public void A_canvas_built_for_the_drawing_host_to_paint_ahead_never_wakes_and_is_gone_at_once()
    {
        var graphics = new RecordingGraphicsCache();
        using var app = TestApp.InScene(
            () => AddProbe("board"),
            options => options with { Services = options.Services.Offer<IGraphicsCache>(() => graphics) });
        // Lets the board start first, so that its calls are cleared with the rest and m_calls then
        // shows only what the prepared canvas causes.
        app.Step();
        m_calls.Clear();

        Stage.PreparePictures(() =>
        {
            var canvas = SceneObject.Widget("card");
            canvas.Add(new Probe(m_calls));
            AddProbe("label", canvas.Transform);
            return canvas.Rect;
        });
        app.Step();

        Assert.Equal([["card", "label"]], graphics.Prepared);
        Assert.Empty(m_calls);
        // The card and its label are gone from the stage, though their names did reach the
        // graphics cache.
        Assert.Equal(["board"], Stage.FindAll<Probe>().Select(probe => probe.Object.Name));
    }

    [Fact]
    public void A_hook_that_throws_is_reported_and_the_frame_goes_on()
    {
        using var app = TestApp.Empty();
        new SceneObject("faulty").Add(new Probe(m_calls) { WhenUpdated = () => throw new FormatException() });
        new SceneObject("sound").Add(new Probe(m_calls) { WhenUpdated = () => m_calls.Add("updated") });

        // The exception comes out of Step only after the other object has been updated.
        Assert.Throws<FormatException>(app.Step);

        Assert.Contains("updated", m_calls);
    }

    [Fact]
    public void Game_time_stands_still_until_both_the_cover_and_the_minimising_are_over()
    {
        using var app = TestApp.InScene(() => AddProbe("it"));
        var pausedAt = Clock.Time;

        App.Cover();
        App.SetMinimised(true);
        App.Uncover();
        // Uncovering is not enough, as the app is still minimised: game time holds while real time
        // runs on.
        app.Run(1);
        Assert.Equal(pausedAt, Clock.Time);
        Assert.True(Clock.RealTime > 1);

        App.SetMinimised(false);
        // A long frame of 5 seconds moves game time by no more than MAX_STEP.
        app.Step(seconds: 5);
        Assert.Equal(pausedAt + Clock.MAX_STEP, Clock.Time, precision: 5);
        app.Quit();
        Assert.Equal(["it pause", "it resume", "it quit"], m_calls[^3..]);
    }

    [Fact]
    public void A_new_launch_starts_from_nothing_and_repeats_the_dice()
    {
        using var app = TestApp.Empty();
        var old = AddProbe("old");
        old.Object.KeepAcrossScenes();
        MainThread.Post(() => m_calls.Add("posted"));
        var mailbox = MainThread.Mailbox();
        var roll = Dice.Range(0, int.MaxValue);

        app.Restart();
        // The mailbox was taken in the previous launch, so what it delivers now must be dropped,
        // as must the action posted before the restart.
        mailbox(() => m_calls.Add("posted"));
        app.Step();

        Assert.False(old.IsAlive());
        Assert.DoesNotContain("posted", m_calls);
        Assert.Equal(1, Clock.Frame);
        // The first roll after each launch is the same, because the dice start again from the same
        // state.
        Assert.Equal(roll, Dice.Range(0, int.MaxValue));
    }

    private Probe AddProbe(string name, Transform? parent = null) =>
        new SceneObject(name, parent).Add(new Probe(m_calls));
}

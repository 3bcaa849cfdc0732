/*
 * Checks waiting in routines and in awaited delays: which clock a wait follows, what ends it, and
 * where an exception from an asynchronous method comes out. Waits belong to an owner component,
 * here a Probe from Owner, and are resumed by the app's frames, so nothing goes on until a test
 * steps the app.
 */
namespace Selvanto.Tests;

public class RoutineTests
{
    private readonly List<string> m_steps = [];

    [Fact]
    public void The_first_step_runs_at_once_and_each_wait_follows_its_own_clock()
    {
        using var app = TestApp.Empty();
        app.FrameSeconds = 0.1f;
        IEnumerator<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.NextFrame, Wait.EndOfFrame, Wait.RealSeconds(0.3f), Wait.Seconds(0.2f) })
            {
                m_steps.Add($"{Clock.Frame}");
                yield return wait;
            }

            m_steps.Add($"{Clock.Frame}");
        }

        Owner().StartRoutine(Steps());
        App.Cover();
        app.Run(1);
        App.Uncover();
        app.Run(1);

        // At 0.1 seconds a frame, the first step runs in frame 1, the next in frame 2 and the end
        // of that frame is still 2. Real time runs under the cover, so 0.3 seconds end in frame 5.
        // Game time stands still until the cover goes after frame 11, so 0.2 seconds end in frame
        // 13.
        Assert.Equal(["1", "2", "2", "5", "13"], m_steps);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("disable the component", true)]
    [InlineData("hide and show the parent", false)]
    [InlineData("stop all", false)]
    [InlineData("load a scene", false)]
    public void An_awaited_wait_goes_on_only_while_its_owner_does(string interruption, bool goesOn)
    {
        using var app = TestApp.Empty();
        var parent = new SceneObject("parent");
        var owner = Owner(parent.Transform);
        async Task WaitASecond()
        {
            await owner.Delay(Wait.Seconds(1));
            m_steps.Add("done");
        }

        // Runs up to the await at once, so the wait is already pending when the interruption
        // comes.
        WaitASecond().Forget();
        switch (interruption)
        {
            case "disable the component":
                owner.Enabled = false;
                break;
            case "hide and show the parent":
                // Showing the parent again does not revive the wait, although disabling only the
                // component leaves it running.
                parent.SetActive(false);
                parent.SetActive(true);
                break;
            case "stop all":
                owner.StopAllRoutines();
                break;
            case "load a scene":
                Stage.Load(0);
                break;
        }

        app.Run(2);

        Assert.Equal(goesOn, m_steps.Contains("done"));
    }

    [Fact]
    public void What_an_asynchronous_method_throws_is_a_fault()
    {
        using var app = TestApp.Empty();
        async Task Fail()
        {
            await Owner().Delay(Wait.NextFrame);
            throw new FormatException();
        }

        Fail().Forget();

        // Nobody awaits the task, so the fault has to surface in the frame that resumes it.
        Assert.Throws<FormatException>(app.Step);
    }

    /// <summary>
    /// The probe gets a list of its own, which keeps its calls out of m_steps.
    /// </summary>
    private static Probe Owner(Transform? parent = null) => new SceneObject("owner", parent).Add(new Probe([]));
}

/*
 * Checks how a SingletonMono picks its one live instance: which copy survives a scene load, and
 * what Instance returns before a copy wakes or after it is destroyed. The nested Manager counts
 * its set-ups, so a repeated set-up shows as a number other than 1.
 */
namespace Selvanto.Tests;

public class SingletonTests
{
    [Fact]
    public void The_first_copy_to_wake_stays_through_scene_loads_and_later_copies_go()
    {
        using var app = TestApp.InScene(() =>
        {
            new SceneObject("first").Add(new Manager());
            new SceneObject("second").Add(new Manager());
        });
        var first = Manager.Instance;

        Stage.Load(0);
        app.Run(0.1f);

        Assert.Same(first, app.Get<Manager>());
        Assert.Equal(("first", 1), (first.Object.Name, first.SetUps));
    }

    [Fact]
    public void A_copy_that_is_asked_for_before_it_wakes_is_adopted_and_a_destroyed_one_is_replaced()
    {
        using var app = TestApp.InScene(() =>
        {
            // The asker is added ahead of the manager, so its OnWake reads Instance while the
            // placed copy is still asleep.
            new SceneObject("asker").Add(new Asker());
            new SceneObject("placed").Add(new Manager());
        });
        Assert.Equal(("placed", 1), (Manager.Instance.Object.Name, Manager.Instance.SetUps));

        Manager.Instance.Object.DestroyNow();

        // The replacement's object is named after the type, not "placed", and its own count starts
        // afresh at 1.
        Assert.Equal((nameof(Manager), 1), (Manager.Instance.Object.Name, Manager.Instance.SetUps));
    }

    private sealed class Manager : SingletonMono<Manager>
    {
        public int SetUps { get; private set; }

        protected override void InitSingleton() => SetUps++;
    }

    private sealed class Asker : Component
    {
        protected override void OnWake() => _ = Manager.Instance;
    }
}

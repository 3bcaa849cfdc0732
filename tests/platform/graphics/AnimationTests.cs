/*
 * Checks that queued clips join without a gap and that pooled effects are reused in a fresh state.
 * Both tests run the app for chosen times and read the result from the scene objects.
 */
namespace Selvanto.Tests;

public class AnimationTests
{
    [Fact]
    public void A_queued_loop_follows_the_entrance_without_a_gap()
    {
        using var app = TestApp.Empty();
        var joint = new SceneObject("joint").Transform;
        var animator = joint.Object.Add(new Animator(
            new Clip("enter").Move(joint, (0, -Vector3.UnitX), (1, Vector3.Zero)),
            new Clip("idle").Move(joint, (0, Vector3.Zero), (0.5f, Vector3.UnitY), (1, Vector3.Zero))));

        animator.Play("enter", loops: false);
        animator.Queue("idle", loops: true);
        // The first key applies as soon as Play is called, before any frame.
        Assert.Equal(-Vector3.UnitX, joint.Position);
        app.Run(3.5f);

        Assert.Equal("idle", animator.Playing);
        // One second of entrance leaves 2.5 rounds of the idle clip, which puts the joint at its
        // peak. A gap between the clips would show as a lower height.
        Assert.Equal(1, joint.Position.Y, precision: 3);
    }

    [Fact]
    public void A_pooled_effect_goes_back_after_its_time_and_plays_afresh_when_reused()
    {
        using var app = TestApp.Empty();
        var sparks = new ParticleEffect(new Texture(new Drawing(8, 8))) { Burst = 5, Lifetime = 10 };
        var template = new ObjectTemplate(
            "sparks", root => root.Add(new ParticleEmitter(sparks)).Object.Add(new AutoDestructor()));

        var first = Pool.Spawn(template, null);
        app.Run(2.1f);
        Assert.False(first.IsActive);

        Assert.Same(first, Pool.Spawn(template, null));
        // Still active after 1.9 seconds, so its time began anew. Particles live for 10 seconds,
        // so leftovers of the first use would push the count above 5.
        app.Run(1.9f);
        Assert.True(first.IsActive);
        Assert.Equal(5, first.Get<ParticleEmitter>().Particles.Length);
    }
}

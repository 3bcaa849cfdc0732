/*
 * Checks the pools of sound emitters that SoundIngameController builds from its rows, one pool for
 * each event path. PlaySound answers with the index of the copy it started, or -1 if it could
 * start none, and StopSound takes that index back. The Pools helper puts a controller with the
 * given rows into the scene, and the tests then look at its emitters.
 */
using Selvanto.Platform.Audio;

namespace Selvanto.Tests;

public sealed class SoundIngameControllerTests
{
    private const string PATH = SoundName.CAR_FULL_SLOT;

    /// <summary>
    /// With two copies preloaded, a third sound adds a copy or is refused with -1. A negative
    /// preload is accepted, and the pool still grows from index 0.
    /// </summary>
    [Theory]
    [InlineData(2, true, new[] { 0, 1, 2 }, 3)]
    [InlineData(2, false, new[] { 0, 1, -1 }, 2)]
    [InlineData(-1, true, new[] { 0, 1, 2 }, 3)]
    public void Busy_pool_grows_only_when_it_may(int preload, bool mayGrow, int[] ids, int emitters)
    {
        using var app = TestApp.Empty();
        var pools = Pools(
            new SoundIngameData { Event = PATH, NumberPreload = preload, AllowInstantiateMore = mayGrow });

        Assert.Equal(ids, ids.Select(_ => pools.PlaySound(PATH)).ToList());
        Assert.Equal(emitters, pools.Object.FindAll<EventEmitter>().Count);

        // After a second the first copy has finished, so its index is given out again.
        app.Run(1);
        Assert.Equal(0, pools.PlaySound(PATH));
    }

    [Fact]
    public void Copies_stop_one_by_one_or_all_together_or_with_their_scene()
    {
        using var app = TestApp.Empty();
        // The row that repeats the path and the row without one add no emitters: the comparison
        // further down finds exactly two.
        var pools = Pools(new() { Event = PATH, NumberPreload = 2 }, new() { Event = PATH, NumberPreload = 5 }, new());
        var emitters = pools.Object.FindAll<EventEmitter>();
        pools.PlaySound(PATH);
        pools.PlaySound(PATH);

        Assert.Equal(-1, pools.PlaySound(SoundName.WIN));
        Assert.False(pools.StopSound(SoundName.WIN, 0, stopAll: true));
        Assert.False(pools.StopSound(PATH, 2, stopAll: false));
        // Index -1 is out of range here but accepted below, where stopAll makes the index
        // irrelevant.
        Assert.False(pools.StopSound(PATH, -1, stopAll: false));
        Assert.True(pools.StopSound(PATH, 0, stopAll: false));
        Assert.Equal([false, true], emitters.Select(emitter => emitter.IsPlaying));

        Assert.True(pools.StopSound(PATH, -1, stopAll: true));
        Assert.DoesNotContain(emitters, emitter => emitter.IsPlaying);

        pools.PlaySound(PATH);
        Stage.Load(0);
        app.Step();
        Assert.False(emitters[0].IsPlaying);
    }

    private static SoundIngameController Pools(params List<SoundIngameData> rows) =>
        new SceneObject("Sounds").Add(new SoundIngameController { m_listSound = rows });
}

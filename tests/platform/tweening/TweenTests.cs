/*
 * Checks tweens and sequences by moving a transform in simulated time and reading where it ends
 * up. RoundTheCorner builds the sequence that two of the tests share: two moves of one second, a
 * pause of half a second, then the closing callbacks. Callbacks add to m_calls, so its contents
 * show both which ones ran and in what order.
 */
namespace Selvanto.Tests;

public class TweenTests
{
    private static readonly Vector3 m_corner = new(1, 0, 0);
    private static readonly Vector3 m_end = new(1, 0, 1);

    private readonly List<string> m_calls = [];

    [Fact]
    public void A_sequence_carries_spare_time_from_step_to_step_and_ends_exactly()
    {
        using var app = TestApp.Empty();
        var mover = new SceneObject("mover").Transform;
        RoundTheCorner(mover);

        // A frame that does not divide a second: the first move ends 0.04 s into frame 13. After
        // 15 frames, or 1.2 s, Z is 0.2 only if that rest carries over; dropping it would give
        // 0.16.
        app.FrameSeconds = 0.08f;
        app.Run(1.2f);
        Assert.Equal(0.2f, mover.Position.Z, precision: 4);

        app.Run(2);
        Assert.Equal(m_end, mover.Position);
        Assert.Equal(["corner", "after the pause", "done"], m_calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_killed_or_orphaned_sequence_stops_whole_and_never_completes(bool byLosingItsScene)
    {
        using var app = TestApp.Empty();
        var mover = new SceneObject("mover").Transform;
        RoundTheCorner(mover);
        // Halfway along the first move, before any callback is due, so m_calls must stay empty
        // afterwards.
        app.Run(0.5f);

        if (byLosingItsScene)
        {
            Stage.Load(0);
        }
        else
        {
            Tweens.Kill(mover);
        }

        // Longer than the 2.5 s of the whole sequence, so a surviving step would show.
        app.Run(3);

        Assert.Empty(m_calls);
        Assert.Equal(0.5f, mover.Position.X, tolerance: 0.02f);
        Assert.False(Tweens.IsTweening(mover));
    }

    [Fact]
    public void A_sequence_that_is_killed_as_a_step_begins_does_not_finish_that_step()
    {
        using var app = TestApp.Empty();
        var mover = new SceneObject("mover").Transform;
        var sequence = new Sequence(mover);
        // With no duration, the step would start, jump to its end and complete in a single frame.
        // Killing it from OnStart must stop both the jump and the callback.
        sequence.Append(mover.TweenPosition(m_end, 0).OnStart(sequence.Kill).OnComplete(() => m_calls.Add("done")));

        app.Step();

        Assert.Empty(m_calls);
        Assert.Equal(Vector3.Zero, mover.Position);
    }

    [Fact]
    public void A_yoyo_goes_forth_and_back_without_end()
    {
        using var app = TestApp.Empty();
        var mover = new SceneObject("mover").Transform;
        mover.TweenScale(new Vector3(3), 1).WithEase(Ease.Linear).Looping(LoopType.Yoyo);

        // Scale runs from 1 to 3 in one second, so half-second samples give 2, 3, then 2, 1 on the
        // way back, then 2, 3 again. The query is lazy: the app only runs once ToList asks for the
        // sizes.
        var sizes = Enumerable.Range(0, 6).Select(_ =>
        {
            app.Run(0.5f);
            return MathF.Round(mover.LocalScale.X, 2);
        });

        Assert.Equal([2f, 3, 2, 1, 2, 3], sizes.ToList());
    }

    private void RoundTheCorner(Transform mover) => new Sequence(mover)
        .Append(mover.TweenPosition(m_corner, 1).WithEase(Ease.Linear).OnComplete(() => m_calls.Add("corner")))
        .Append(mover.TweenPosition(m_end, 1).WithEase(Ease.Linear))
        .AppendInterval(0.5f)
        .AppendCallback(() => m_calls.Add("after the pause"))
        .OnComplete(() => m_calls.Add("done"));
}

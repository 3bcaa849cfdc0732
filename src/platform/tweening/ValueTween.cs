/*
 * Turns elapsed time into a value between a start and an end. Tween.Advance calls Begin once,
 * after any delay, to read the start, and then Play, which eases the progress and writes the
 * result.
 */
namespace Selvanto.Platform.Tweening;

/// <summary>Moves a value to an end, from whatever it is when the tween begins to play.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector3> m_read;
    private readonly Action<Vector3> m_write;
    private readonly Vector3 m_end;
    private readonly float m_duration;
    private Vector3 m_start;
    private float m_elapsed;
    private Ease m_ease = Ease.OutQuad;
    private LoopType? m_loop;

    internal ValueTween(
        SceneObject owner, object target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration)
        : base(owner, target) => (m_read, m_write, m_end, m_duration) = (read, write, end, duration);

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public ValueTween WithEase(Ease ease)
    {
        m_ease = ease;
        return this;
    }

    /// <summary>Repeats without end.</summary>
    public ValueTween Looping(LoopType loop)
    {
        m_loop = loop;
        return this;
    }

    private protected override void Begin() => m_start = m_read();

    private protected override float? Play(float seconds)
    {
        m_elapsed += seconds;
        // With no duration a loop has no remainder to take, so it completes at once like a plain
        // tween.
        if (m_loop is not null && m_duration > 0)
        {
            m_elapsed %= m_loop == LoopType.Yoyo ? 2 * m_duration : m_duration;
        }
        else if (m_elapsed >= m_duration)
        {
            m_write(m_end);
            return m_elapsed - m_duration;
        }

        // Folds the way back of a yoyo: with a duration of 2, an elapsed 3 gives 1 - |1 - 1.5| =
        // 0.5. Up to the duration it is the plain fraction.
        var progress = 1 - MathF.Abs(1 - m_elapsed / m_duration);
        m_write(Vector3.Lerp(m_start, m_end, m_ease.At(progress)));
        return null;
    }
}

/*
 * Keeps one list of tweens, which every Tween joins through Add as it is constructed. The
 * extension methods wrap a property in a read and a write delegate for a ValueTween. Advance hands
 * time to the tweens that stand outside a sequence, then drops those that have ended or become
 * steps.
 */
namespace Selvanto.Platform.Tweening;

/// <summary>Starts tweens, plays them, and finds them again by their target.</summary>
public static class Tweens
{
    private static readonly List<Tween> m_playing = [];

    static Tweens() => App.OnReset(m_playing.Clear);

    public static ValueTween TweenPosition(this Transform target, Vector3 end, float seconds) =>
        new(target.Object, target, () => target.Position, value => target.Position = value, end, seconds);

    public static ValueTween TweenLocalPosition(this Transform target, Vector3 end, float seconds) =>
        new(target.Object, target, () => target.LocalPosition, value => target.LocalPosition = value, end, seconds);

    public static ValueTween TweenScale(this Transform target, Vector3 end, float seconds) =>
        new(target.Object, target, () => target.LocalScale, value => target.LocalScale = value, end, seconds);

    /// <summary>
    /// ValueTween works on vectors, so the number fills all three components and X is read back.
    /// The write takes the other coordinates as they are at that moment, so something else may move
    /// them meanwhile.
    /// </summary>
    public static ValueTween TweenLocalY(this Transform target, float end, float seconds) => new(
        target.Object,
        target,
        () => new Vector3(target.LocalPosition.Y),
        value => target.LocalPosition = target.LocalPosition with { Y = value.X },
        new Vector3(end),
        seconds);

    public static ValueTween TweenFill(this Image target, float end, float seconds) => new(
        target.Object,
        target,
        () => new Vector3(target.Fill),
        value => target.Fill = value.X,
        new Vector3(end),
        seconds);

    public static bool IsTweening(object target) => m_playing.Exists(tween => tween.IsPlaying && tween.Moves(target));

    /// <summary>Stops every tween and sequence that moves the target, without completing them.</summary>
    public static void Kill(object target) =>
        m_playing.FindAll(tween => tween.IsPlaying && tween.Moves(target)).ForEach(tween => tween.Kill());

    internal static void Add(Tween tween) => m_playing.Add(tween);

    internal static void Advance(float seconds)
    {
        // A tween that a completion starts has had none of this frame's time, so it waits for the next.
        for (int i = 0, count = m_playing.Count; i < count; i++)
        {
            // A step gets its time from its sequence; playing it here as well would advance it
            // twice.
            if (m_playing[i] is { IsPlaying: true, Sequence: null } tween)
            {
                tween.Advance(seconds);
            }
        }

        // Removal waits for the loop to end, because callbacks can add or kill tweens while the
        // list is walked by index. A step that has left the list is still found through its
        // sequence's Moves.
        m_playing.RemoveAll(static tween => !tween.IsPlaying || tween.Sequence is not null);
    }
}

namespace Selvanto.Platform.Tweening;

/// <summary>Tweens, pauses and callbacks, one after another. Time that one step leaves over goes to the next.</summary>
public sealed class Sequence(Transform owner) : Tween(owner.Object, owner)
{
    private readonly List<Tween> m_steps = [];
    private int m_current;

    /// <summary>Takes over a tween that was just made, to play it after the steps so far.</summary>
    public Sequence Append(Tween step)
    {
        step.Sequence = this;
        m_steps.Add(step);
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(new Sequence(owner).WithDelay(seconds));

    public Sequence AppendCallback(Action callback) => Append(new Sequence(owner).OnComplete(callback));

    internal override bool Moves(object target) => base.Moves(target) || m_steps.Exists(step => step.Moves(target));

    private protected override float? Play(float seconds)
    {
        for (; m_current < m_steps.Count && IsPlaying; m_current++)
        {
            var step = m_steps[m_current];
            if (step.Owner.IsDestroyed)
            {
                Kill();
                return null;
            }

            seconds = step.Advance(seconds);
            if (step.IsPlaying)
            {
                return null;
            }
        }

        return seconds;
    }
}

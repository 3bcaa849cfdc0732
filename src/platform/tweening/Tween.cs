namespace Selvanto.Platform.Tweening;

public enum LoopType
{
    Restart,

    /// <summary>Forth and back.</summary>
    Yoyo,
}

/// <summary>
/// A change over game time. It plays from the moment it is made, and dies with its owner without completing.
/// </summary>
public abstract class Tween
{
    private readonly object m_target;
    private Action? m_onStart;
    private Action? m_onComplete;
    private float m_delay;
    private bool m_hasBegun;

    private protected Tween(SceneObject owner, object target)
    {
        (Owner, m_target) = (owner, target);
        Tweens.Add(this);
    }

    /// <summary>False once it has completed, been killed, or lost its owner or its sequence.</summary>
    public bool IsPlaying
    {
        get => field && !Owner.IsDestroyed && Sequence is not { IsPlaying: false };
        private set;
    } = true;

    internal SceneObject Owner { get; }

    /// <summary>The sequence that plays this tween as one of its steps.</summary>
    internal Sequence? Sequence { get; set; }

    public Tween WithDelay(float seconds)
    {
        m_delay = seconds;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        m_onStart += callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        m_onComplete += callback;
        return this;
    }

    /// <summary>Stops where it is, without completing. A step of a sequence takes the whole sequence with it.</summary>
    public void Kill()
    {
        IsPlaying = false;
        Sequence?.Kill();
    }

    internal virtual bool Moves(object target) => m_target == target;

    /// <summary>Plays for a while, and returns the time left over if it completed.</summary>
    internal float Advance(float seconds)
    {
        var waited = Math.Min(m_delay, seconds);
        m_delay -= waited;
        if (m_delay > 0)
        {
            return 0;
        }

        if (!m_hasBegun)
        {
            m_hasBegun = true;
            Begin();
            App.Guard(m_onStart);
        }

        if (!IsPlaying || Play(seconds - waited) is not { } spare || !IsPlaying)
        {
            return 0;
        }

        IsPlaying = false;
        App.Guard(m_onComplete);
        return spare;
    }

    private protected virtual void Begin()
    {
    }

    /// <summary>The time left over when this reaches its end, or null while it has not.</summary>
    private protected abstract float? Play(float seconds);
}

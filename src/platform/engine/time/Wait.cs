namespace Selvanto.Platform.Engine;

/// <summary>When a routine wants to go on. Only <see cref="EndOfFrame"/> can fall in the present frame.</summary>
public readonly struct Wait
{
    public static readonly Wait NextFrame;
    public static readonly Wait EndOfFrame = new(Kind.EndOfFrame);

    /// <summary>Keeps rounding in the sum of frame times from costing a whole extra frame.</summary>
    private const double TOLERANCE = 1e-5;

    private readonly Kind m_kind;
    private readonly float m_seconds;
    private readonly Func<bool>? m_condition;

    private Wait(Kind kind, float seconds = 0, Func<bool>? condition = null) =>
        (m_kind, m_seconds, m_condition) = (kind, seconds, condition);

    private enum Kind
    {
        NextFrame,
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
    }

    internal bool IsEndOfFrame => m_kind == Kind.EndOfFrame;

    public static Wait Seconds(float gameSeconds) => new(Kind.GameTime, gameSeconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    internal bool IsOver(double gameSecondsWaited, double realSecondsWaited) => m_kind switch
    {
        Kind.NextFrame => true,
        Kind.GameTime => gameSecondsWaited >= m_seconds - TOLERANCE,
        Kind.RealTime => realSecondsWaited >= m_seconds - TOLERANCE,
        Kind.Condition => m_condition!(),
        _ => false,
    };
}

using static SDL.SDL3;

namespace Selvanto.Desktop.Window;

/// <summary>Holds frames to a rate by sleeping.</summary>
internal sealed class FrameLimiter
{
    private const ulong NANOSECONDS_PER_SECOND = 1_000_000_000;

    private ulong m_due;

    public void SleepUntilNextFrame(int framesPerSecond)
    {
        // Counted from when the last frame was due, so oversleeping does not add up; a late frame is not made up for.
        var now = SDL_GetTicksNS();
        m_due = Math.Max(now, m_due + NANOSECONDS_PER_SECOND / (ulong)Math.Max(1, framesPerSecond));
        SDL_DelayNS(m_due - now);
    }
}

namespace Selvanto.Platform.Engine;

/// <summary>Game time, which stands still while the app is paused; real time, which never does; and the date.</summary>
public static class Clock
{
    /// <summary>The most game time that one frame can take, so that a stall never teleports anything.</summary>
    public const float MAX_STEP = 0.1f;

    static Clock() => App.OnReset(() => (Time, RealTime, DeltaTime, RealDeltaTime, Frame) = (0, 0, 0, 0, 0));

    /// <summary>Seconds of game time since launch.</summary>
    public static double Time { get; private set; }

    /// <summary>Seconds of real time since launch.</summary>
    public static double RealTime { get; private set; }

    public static float DeltaTime { get; private set; }

    public static float RealDeltaTime { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => App.Options.WallClock();

    public static DateTime UtcNow => Now.ToUniversalTime();

    internal static void Advance(float realSeconds, bool isPaused)
    {
        Frame++;
        RealDeltaTime = realSeconds;
        RealTime += realSeconds;
        DeltaTime = isPaused ? 0 : Math.Min(realSeconds, MAX_STEP);
        Time += DeltaTime;
    }
}

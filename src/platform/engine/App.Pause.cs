namespace Selvanto.Platform.Engine;

public static partial class App
{
    private static int m_covers;

    /// <summary>Raised with true when the window is minimised and with false when it is restored.</summary>
    public static event Action<bool>? MinimisedChanged;

    public static bool IsMinimised { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>While this holds, frames and real time go on but game time stands still.</summary>
    public static bool IsPaused => IsMinimised || m_covers > 0;

    public static void SetMinimised(bool isMinimised)
    {
        if (IsMinimised != isMinimised)
        {
            ChangePause(() => IsMinimised = isMinimised);
            Guard(() => MinimisedChanged?.Invoke(isMinimised));
        }
    }

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            Lifecycle.Notify(component => component.SendAppFocus(hasFocus));
        }
    }

    /// <summary>Pauses the game beneath something full-screen, until the matching <see cref="Uncover"/>.</summary>
    public static void Cover() => ChangePause(() => m_covers++);

    public static void Uncover() => ChangePause(() => m_covers = Math.Max(0, m_covers - 1));

    private static void ChangePause(Action change)
    {
        var wasPaused = IsPaused;
        change();
        if (IsPaused != wasPaused)
        {
            Lifecycle.Notify(component => component.SendAppPause(!wasPaused));
            Preferences.Flush(mayStop: true);
        }
    }

    private static void ResetPauseState()
    {
        m_covers = 0;
        IsMinimised = false;
        HasFocus = true;
        MinimisedChanged = null;
    }
}

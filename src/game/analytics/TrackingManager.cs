namespace Selvanto;

// Outline: only the members that others already call.
internal sealed class TrackingManager : SingletonMono<TrackingManager>
{
    public void LogEvent(string name)
    {
    }

    public void LogEvent(string name, string value)
    {
    }

    public void LogEventAccumulated(string name)
    {
    }

    public void LogLevelStart(int level)
    {
    }

    public void LogLevelCompleted(int level)
    {
    }

    public void LogLevelFail(int level)
    {
    }

    public void SetCurrentScreen(string name)
    {
    }
}

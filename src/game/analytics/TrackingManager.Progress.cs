using System.Globalization;

namespace Selvanto;

// How far the player has come. The attribution service hears of it too.
internal sealed partial class TrackingManager
{
    private const int LAST_CHECKPOINT = 20;

    private static SV_MMPManager Attribution => SV_MMPManager.Instance;

    public void LogLevelStart(int levelName) =>
        LogLevel(TrackingEventName.LEVEL_START, Attribution.EventLevelStart, levelName);

    public void LogLevelFail(int levelName) =>
        LogLevel(TrackingEventName.LEVEL_FAIL, Attribution.EventLevelFail, levelName);

    public void LogLevelCompleted(int levelName)
    {
        LogLevel(TrackingEventName.LEVEL_COMPLETED, Attribution.EventLevelCompleted, levelName);
        LogCheckpoint(levelName);
    }

    /// <summary>Each of the early levels reports its first completion, once in an install.</summary>
    public void LogCheckpoint(int index)
    {
        var name = FormattableString.Invariant($"{TrackingEventName.CHECKPOINT}_{index:00}");
        if (index <= LAST_CHECKPOINT && Preferences.GetInt(name) == 0)
        {
            Preferences.SetInt(name, 1);
            LogEvent(name);
        }
    }

    /// <param name="level">0 or less stands for the player's level.</param>
    public void LogEventUserJourney(string eventName, int level = 0)
    {
        LogEvent(eventName);
        Attribution.LogEventUserJourney(eventName, level > 0 ? level : ProfileManager.Instance.Level);
    }

    private void LogLevel(string eventName, string attributionToken, int level)
    {
        LogEvent(eventName, TrackingEventParameterName.LEVEL, level.ToString(CultureInfo.InvariantCulture));
        Attribution.LogEventWithLevel(attributionToken, level);
    }
}

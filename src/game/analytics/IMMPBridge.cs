namespace Selvanto;

/// <summary>What the game needs of an attribution service. Parameters come as name, value, name, value.</summary>
internal interface IMMPBridge
{
    void Initialize();

    void LogAdRevenue(string? monetizationNetwork, double eventRevenue, string? revenueCurrency);

    void LogEvent(string eventName);

    void LogEvent(string eventName, string?[] parametersString);

    void LogRevenue(string eventToken, double eventRevenue, string? revenueCurrency, string?[] parametersString);

    void LogEventTutorialComplete(string tutorialID);

    void LogEventLevelAchieved(string level, string score);
}

namespace Selvanto.Platform.Services;

/// <summary>The links that open the game.</summary>
public static class DeepLinks
{
    static DeepLinks() => App.OnReset(() => Activated = null);

    /// <summary>Raised on the main thread with each link that arrives while the game runs.</summary>
    public static event Action<string>? Activated;

    /// <summary>The link that the game was opened with; empty when there was none.</summary>
    public static string LaunchLink => App.Options.LaunchLink ?? "";

    /// <summary>Hands the running game a link, from any thread.</summary>
    public static void Deliver(string link) => MainThread.Post(() => Activated?.Invoke(link));
}

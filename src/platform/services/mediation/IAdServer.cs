namespace Selvanto.Platform.Services;

/// <summary>
/// Loads and shows ads. Every call returns at once; the outcome comes later as a notice, on any thread. A full-screen
/// ad reports displayed, revenue, any clicks, the reward if one was earned, and hidden.
/// </summary>
public interface IAdServer
{
    event Action<AdNotice>? Noticed;

    /// <summary>Loads a full-screen ad, which can then be shown once.</summary>
    void Load(AdUnit unit);

    /// <summary>Makes a banner or a rectangle, hidden, in place of any that the unit has, and loads it.</summary>
    void Create(AdUnit unit, ScreenEdge edge);

    /// <summary>Adds a named value to the request that <see cref="Create"/> has just begun.</summary>
    void SetExtra(AdUnit unit, string name, string value);

    bool IsReady(AdUnit unit);

    void Show(AdUnit unit);

    void Hide(AdUnit unit);

    void Destroy(AdUnit unit);
}

/*
 * Overrides the component hooks and adds a line for each to a list that the test supplies, so
 * several probes can share one list and show their order.
 */
namespace Selvanto.Tests;

/// <summary>A component that writes down which of its hooks run.</summary>
internal sealed class Probe(List<string> calls) : Component
{
    /// <summary>
    /// Updates are not noted; a test supplies its own action to run in them.
    /// </summary>
    public Action? WhenUpdated { get; init; }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => WhenUpdated?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPointerDown() => Note("tapped");

    protected override void OnAppPause(bool isPaused) => Note(isPaused ? "pause" : "resume");

    protected override void OnAppQuit() => Note("quit");

    /// <summary>
    /// Puts the object's name first, as in "board tapped".
    /// </summary>
    private void Note(string hook) => calls.Add($"{Object.Name} {hook}");
}

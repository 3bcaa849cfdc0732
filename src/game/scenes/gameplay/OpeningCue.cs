namespace Selvanto.Scenes;

/// <summary>Keeps something that invites a tap out of sight until the board takes taps, and then pops it in.</summary>
internal sealed class OpeningCue : Component
{
    public const float ENTRANCE_SECONDS = 0.25f;

    protected override void OnWake() => Transform.LocalScale = Vector3.Zero;

    protected override void OnStart() => StartRoutine(IEEnter());

    private IEnumerator<Wait> IEEnter()
    {
        // First asked in the next frame, by when the level has started and taken the lock.
        yield return Wait.Until(() => !LevelManager.IsUsingBooster);
        Transform.TweenScale(Vector3.One, ENTRANCE_SECONDS);
    }
}

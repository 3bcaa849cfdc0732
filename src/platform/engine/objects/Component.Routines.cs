namespace Selvanto.Platform.Engine;

public abstract partial class Component
{
    /// <summary>A routine lives only while this is what it was when the routine began.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs the first step at once. The routine ends when this component's object is deactivated or destroyed, and
    /// does not begin on one that is inactive. It can be awaited.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>A wait to await. Like a routine, it never ends if this object goes first.</summary>
    public Routine Delay(Wait wait) => StartRoutine(Once(wait));

    public void StopAllRoutines() => RoutineEpoch++;

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }
}

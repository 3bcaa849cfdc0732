namespace Selvanto;

/// <summary>Removes an effect a while after each time it is enabled.</summary>
internal sealed class AutoDestructor : Component
{
    /// <summary>True for an object that did not come from the pool, and so is destroyed instead of returned.</summary>
    internal bool m_isNormalObj;

    internal float m_timeDestruction = 2;

    protected override void OnEnable() => StartRoutine(IERemoveLater());

    private IEnumerator<Wait> IERemoveLater()
    {
        yield return Wait.Seconds(m_timeDestruction);
        if (m_isNormalObj)
        {
            Object.Destroy();
        }
        else
        {
            Pool.Despawn(Object);
        }
    }
}

namespace Selvanto;

// What a Shuffle does to one car.
internal sealed partial class CarController
{
    private Tween? m_pulse;
    private Vector3 m_scaleBeforePulse;

    /// <param name="isLastCar">This car ends the booster when its blink ends.</param>
    public void OnShuffleCar(int colorId, bool isLastCar)
    {
        var booster = m_globalConfig.BoosterConfig;
        DoScaling(booster.ShuffleDuration, booster.ShuffleMinScale);
        StartRoutine(IERandomColorOverTime(booster.ShuffleDuration, booster.BlinkCount, colorId, isLastCar));
    }

    public void DoScaling(float duration, float minimumScale)
    {
        EndPulse();
        m_scaleBeforePulse = Transform.LocalScale;
        m_pulse = new Sequence(Transform)
            .Append(Transform.TweenScale(new Vector3(minimumScale), duration / 2))
            .Append(Transform.TweenScale(m_scaleBeforePulse, duration / 2));
    }

    public IEnumerator<Wait> IERandomColorOverTime(float duration, int steps, int targetColorId, bool isLastCar)
    {
        for (var i = 0; i < steps - 1; i++)
        {
            SetColor(Dice.Range(1, m_globalConfig.ColorConfig.TotalColor));
            yield return Wait.Seconds(duration / steps);
        }

        SetColor(targetColorId);
        if (isLastCar)
        {
            LevelManager.Instance.ReleaseBoosterLock();
            LevelManager.Instance.CheckLoseLevel();
        }
    }

    /// <summary>The pulse outlasts the lock, so whatever scales the car next has to finish it first.</summary>
    private void EndPulse()
    {
        if (m_pulse is { IsPlaying: true })
        {
            m_pulse.Kill();
            Transform.LocalScale = m_scaleBeforePulse;
        }
    }
}

/*
 * Runs the show for a won level each time the popup is enabled. OnEnable calls Setup, which starts
 * two routines side by side: after 0.6 seconds the animators appear, and after 0.8 the fireworks
 * begin. OnNextLevel then asks for the game scene and closes the popup.
 */
namespace Selvanto;

/// <summary>Celebrates a won level and leads on to the next.</summary>
internal sealed class UI_PopUpWin : UIPopUp
{
    private const float ANIMATION_DELAY = 0.6f;
    private const float FIREWORK_DELAY = 0.8f;
    private const int VOLLEYS_PER_FIREWORK = 3;

    internal required Animator m_animWin;
    internal required Animator m_animTitle;
    internal required string m_animAppear;
    internal required string m_animIdle;
    internal required ParticleEmitter[] m_fxWins;
    internal required int m_loopCount;

    /// <summary>
    /// Kept so that OnDisable can stop the volleys; still null if the popup is disabled before
    /// Setup has run.
    /// </summary>
    private Routine? m_fireworks;

    public void Setup()
    {
        m_fireworks = StartRoutine(IEPlayFireworkFx());
        StartRoutine(IEDelayAnimMain());
    }

    /// <summary>The profile is already on the next level, so loading the scene again starts it.</summary>
    public void OnNextLevel()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.LoadSceneNShowInter(SceneID.MainGame, isWin: true);
        ClosePopUp();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Setup();
        SoundManager.Instance.PlaySound(SoundName.WIN);
    }

    protected override void OnDisable() => m_fireworks?.Stop();

    private IEnumerator<Wait> IEPlayFireworkFx()
    {
        yield return Wait.Seconds(FIREWORK_DELAY);
        for (var count = 0; count < m_loopCount; count++)
        {
            Array.ForEach(m_fxWins, firework => firework.Play());
            // The first emitter sets the pace for the whole array, which must not be empty if
            // m_loopCount is above zero. A duration of 1.5 seconds gives a volley every 0.5, so
            // each starts before the last has run out.
            yield return Wait.Seconds(m_fxWins[0].Effect.Duration / VOLLEYS_PER_FIREWORK);
        }

        Array.ForEach(m_fxWins, firework => firework.Stop());
    }

    private IEnumerator<Wait> IEDelayAnimMain()
    {
        yield return Wait.Seconds(ANIMATION_DELAY);
        m_animWin.Object.SetActive(true);
        m_animTitle.Object.SetActive(true);
        m_animWin.Play(m_animAppear, loops: false);
        // Queued behind the appearance, which plays once, so the idle loop follows it without
        // another wait here.
        m_animWin.Queue(m_animIdle, loops: true);
    }
}

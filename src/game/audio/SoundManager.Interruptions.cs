namespace Selvanto;

// Hooks for platforms on which an ad or a call takes the audio session away. Here the engine's pause does that job.
internal sealed partial class SoundManager
{
    private const float AUDIO_SESSION_DELAY = 1;

    /// <summary>Stays false where no hook holds the music.</summary>
    internal readonly bool m_isPauseMusicBackgroundIOS = false;

    private static bool IsInGameplay => SVSceneManager.Instance.CurrentScene == SceneID.MainGame;

    public static bool IsBluethoothConnected() => false;

    public static void SetAudioSession()
    {
    }

    public void IOSPauseMusicBackground()
    {
    }

    public void IOSResumeMusicBackground()
    {
    }

    public void IOSFixInterruptSound()
    {
    }

    public void IOSPauseMusicFunction()
    {
        if (IsInGameplay)
        {
            StopInGameBackgroundMusic();
        }
    }

    public void IOSResumeMusicFunction()
    {
        if (IsInGameplay)
        {
            PlayInGameBackgroundMusic();
        }
        else
        {
            StopInGameBackgroundMusic();
        }
    }

    private static IEnumerator<Wait> IEDelaySetupAudioSession()
    {
        yield return Wait.Seconds(AUDIO_SESSION_DELAY);
    }
}

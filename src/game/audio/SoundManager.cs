namespace Selvanto;

// Outline: only the members that others already call.
internal sealed class SoundManager : SingletonMono<SoundManager>
{
    public bool IsMusicOn => true;

    public bool IsSoundOn => true;

    public bool ChangeMusicSetting() => true;

    public bool ChangeSoundSetting() => true;

    public void InitMusicSetting()
    {
    }

    public void PlaySound(string path, bool forceSound = false)
    {
    }

    public void PlayButtonSound()
    {
    }

    public void PlayInGameBackgroundMusic()
    {
    }

    public void IOSPauseMusicBackground()
    {
    }
}

using Selvanto.Platform.Audio;

namespace Selvanto;

/// <summary>The music, the sound effects and their two switches.</summary>
internal sealed partial class SoundManager : SingletonMono<SoundManager>
{
    public const string TUT_FULL_STAR = "event:/SoundFX/new_best";
    public const string BUTTON_SOUND = "event:/Master/button_sound";

    private readonly Dictionary<string, EventInstance> m_dicEventInstance = [];
    private bool m_isMusicOn;
    private bool m_isSoundOn = true;
    private bool m_isInit;

    public bool IsMusicOn => m_isMusicOn;

    public bool IsSoundOn => m_isSoundOn;

    private float m_musicVolume => m_isMusicOn ? 1 : 0;

    public void Initialize()
    {
        if (m_isInit)
        {
            return;
        }

        m_isInit = true;
        InitializeSongs();
        m_isSoundOn = ReadSwitch(SVPlayerPrefsDefine.SOUND_STATUS);
        StartRoutine(IEDelaySetupAudioSession());
    }

    public void InitMusicSetting() => m_isMusicOn = ReadSwitch(SVPlayerPrefsDefine.MUSIC_STATUS);

    /// <summary>Music that is switched off plays on unheard, so switching it on does not start it over.</summary>
    public bool ChangeMusicSetting()
    {
        m_isMusicOn = StoreSwitch(SVPlayerPrefsDefine.MUSIC_STATUS, !m_isMusicOn);
        foreach (var instance in m_dicEventInstance.Values)
        {
            instance.Volume = m_musicVolume;
        }

        return m_isMusicOn;
    }

    public bool ChangeSoundSetting() => m_isSoundOn = StoreSwitch(SVPlayerPrefsDefine.SOUND_STATUS, !m_isSoundOn);

    public void PlaySound(string path, bool forceSound = false)
    {
        if (m_isSoundOn || forceSound)
        {
            AudioEvents.PlayOnce(path);
        }
    }

    public void PlayButtonSound() => PlaySound(BUTTON_SOUND);

    /// <summary>Plays a long-lived sound from its beginning. There is one instance for each path.</summary>
    public void PlaySoundInstance(string soundPath, bool forceSound = false)
    {
        if (!m_isSoundOn && !forceSound)
        {
            return;
        }

        if (!m_dicEventInstance.TryGetValue(soundPath, out var instance))
        {
            instance = m_dicEventInstance[soundPath] = new EventInstance(soundPath);

            // Before it starts, or music that is switched off could be heard for an instant.
            SetBackgroundMusicVolume();
        }

        instance.Start();
    }

    public void StopSound(string path)
    {
        if (m_dicEventInstance.Remove(path, out var instance))
        {
            instance.Stop();
        }
    }

    public void SetBackgroundMusicVolume() =>
        m_dicEventInstance.GetValueOrDefault(SoundName.BG_MUSIC_INGAME)?.Volume = m_musicVolume;

    public void PlayInGameBackgroundMusic()
    {
        PlaySoundInstance(SoundName.BG_MUSIC_INGAME, forceSound: true);
        SetBackgroundMusicVolume();
    }

    public void StopInGameBackgroundMusic() => StopSound(SoundName.BG_MUSIC_INGAME);

    /// <summary>The home menu has no music of its own.</summary>
    public void PlayMenuHomeMusic() => StopInGameBackgroundMusic();

    public void StopMenuHomeMusic() => PlayInGameBackgroundMusic();

    public void UpdateMenuHomeMusicVolume()
    {
    }

    protected override void OnStart() => Initialize();

    private static bool ReadSwitch(string key) => Preferences.GetInt(key, 1) == 1;

    private static bool StoreSwitch(string key, bool isOn)
    {
        Preferences.SetInt(key, isOn ? 1 : 0);
        return isOn;
    }
}

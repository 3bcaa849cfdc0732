/*
 * Checks the sound and music switches of SoundManager and the background music they control. Tests
 * that depend on a switch first call ReadSwitches, which loads the stored values and runs a frame
 * before it reads the flags. What was played is seen either through the app's SoundsPlayed list
 * or, where volume and running streams matter, through a FakeAudioOutput installed with the app.
 */
namespace Selvanto.Tests;

public sealed class SoundManagerTests
{
    private static SoundManager Sound => SoundManager.Instance;

    [Fact]
    public void Sound_switch_silences_effects_but_not_the_music_or_a_forced_sound()
    {
        using var app = TestApp.Empty();
        ReadSwitches(app);
        Sound.PlayButtonSound();

        Assert.False(Sound.ChangeSoundSetting());
        Sound.PlayButtonSound();
        Sound.PlaySound(SoundName.LOSE);
        Sound.PlaySoundInstance(SoundName.LOSE);
        Sound.PlaySound(SoundName.WIN, forceSound: true);
        Sound.PlayInGameBackgroundMusic();

        // The button sound appears once, from before the switch was turned off. After that only
        // the forced sound and the music get through.
        Assert.Equal([SoundManager.BUTTON_SOUND, SoundName.WIN, SoundName.BG_MUSIC_INGAME], app.SoundsPlayed);
    }

    [Fact]
    public void Music_switched_off_plays_unheard_and_comes_back_without_starting_over()
    {
        var output = new FakeAudioOutput();
        using var app = TestApp.Empty(output.Install);
        // Stored before ReadSwitches, since the setting is loaded there.
        Preferences.SetInt("music_status", 0);
        ReadSwitches(app);

        Sound.PlayInGameBackgroundMusic();
        Assert.Equal((true, 0), (output.Streams[0].IsPlaying, output.Streams[0].Volume));

        Assert.True(Sound.ChangeMusicSetting());
        // There is still only one stream, now at full volume, so the music was turned up rather
        // than started again.
        Assert.Equal(1, Assert.Single(output.Streams).Volume);
    }

    [Fact]
    public void Starting_the_music_again_never_doubles_it()
    {
        var output = new FakeAudioOutput();
        using var app = TestApp.Empty(output.Install);

        Sound.PlayInGameBackgroundMusic();
        Sound.PlayInGameBackgroundMusic();
        // The second start stops the first stream and opens a new one, so two exist but one plays.
        Assert.Equal([false, true], output.Streams.Select(stream => stream.IsPlaying));

        Sound.StopInGameBackgroundMusic();
        // Stopping music that has already stopped must do no harm.
        Sound.StopInGameBackgroundMusic();
        Assert.DoesNotContain(output.Streams, stream => stream.IsPlaying);
    }

    [Fact]
    public void Switches_begin_on_and_survive_a_restart_and_only_1_means_on()
    {
        using var app = TestApp.Empty();
        Assert.Equal((true, true), ReadSwitches(app));

        Sound.ChangeSoundSetting();
        app.Restart();
        Assert.Equal((true, false), ReadSwitches(app));

        Sound.ChangeSoundSetting();
        // Any stored number is possible, and 2 must read as off. The sound was switched back on
        // just before, so the two flags end up different and cannot be mixed up unnoticed.
        Preferences.SetInt("music_status", 2);
        app.Restart();
        Assert.Equal((false, true), ReadSwitches(app));
    }

    private static (bool Music, bool Sound) ReadSwitches(TestApp app)
    {
        Sound.InitMusicSetting();
        app.Step();
        return (Sound.IsMusicOn, Sound.IsSoundOn);
    }
}

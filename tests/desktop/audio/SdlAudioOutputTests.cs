/*
 * Plays sounds through SdlAudioOutput and checks the samples that SDL's disk driver wrote. Launch
 * picks the driver by a hint, then starts an empty app that offers the output as a service. Record
 * runs a test's actions in such an app, and reads the file after the app has been disposed of.
 * Hints belong to the whole process, so Dispose resets them for the tests that follow.
 */
using System.Runtime.InteropServices;
using SDL;
using Selvanto.Desktop.Audio;
using Selvanto.Platform.Audio;
using static SDL.SDL3;

namespace Selvanto.Tests;

/// <summary>Listens to the real output through SDL's driver that writes to a file.</summary>
public sealed class SdlAudioOutputTests : IDisposable
{
    private const int RATE = 24000;
    private const int RECORDING_RATE = 44100;
    private const int RECORDING_CHANNELS = 2;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a recording.
    /// </summary>
    private readonly string m_recording = Path.GetTempFileName();

    public void Dispose()
    {
        SDL_ResetHints();
        File.Delete(m_recording);
    }

    /// <summary>
    /// The tone peaks at half of full scale, so one copy should reach 0.5. Twelve in step would add
    /// up to 6, and must be held at the limiter's ceiling.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(12, Limiter.CEILING)]
    public void One_sound_keeps_its_level_and_a_pile_of_them_does_not_clip(int copies, float expectedPeak)
    {
        // A quarter of a second, 6000 samples, at 0.1 radians a sample: about 382 Hz.
        var tone = Enumerable.Range(0, RATE / 4).Select(n => (short)(Math.Sin(n * 0.1) * short.MaxValue / 2));
        var clip = new AudioClip([.. tone], RATE, channels: 1);

        var heard = Record(app =>
        {
            // Started under a cover, the copies begin on the same sample.
            App.Cover();
            var channels = Enumerable.Repeat(clip, copies)
                .Select(each => AudioCore.Instance.OpenChannel(each, isLoop: false))
                .ToList();
            channels.ForEach(channel => channel.IsPaused = false);
            App.Uncover();
            app.AwaitBackground(() => channels.All(channel => channel.IsStopped));
        });

        Assert.Equal(expectedPeak, heard.Max(), tolerance: 0.02f);

        // A whole sine spends a seventh of its time this near its peaks; one with its tops cut off, far longer.
        var nearPeak = heard.Count(sample => Math.Abs(sample) > expectedPeak * 0.975);
        // The tone fills 11025 recorded samples, so between 552 and 2756 of them may lie near the
        // peak.
        Assert.InRange(nearPeak / (RECORDING_RATE / 4.0), 0.05, 0.25);
    }

    [Fact]
    public void Song_downloaded_from_a_backup_address_is_heard_from_where_it_was_started()
    {
        const int START_SECONDS = 2;
        const int FRAMES = RATE / 4;
        using var primary = new LoopbackServer();
        using var backup = new LoopbackServer();
        // Declared outside the callback because the comparison after the recording decodes the
        // same bytes.
        byte[] ogg = [];

        var heard = Record(app =>
        {
            ogg = Content.LoadBytes("Music/green_light.ogg")!;
            // The primary breaks off after 5000 bytes, so the whole song can come from the backup
            // alone.
            primary.Serve("/Music/song.json", "{}").Serve("/Music/song.ogg", new Reply(ogg) { CutAfter = 5000 });
            backup.Serve("/Music/song.ogg", ogg);
            StorageManager.Instance.SetupURLBackup([primary.Address, backup.Address]);
            var sound = SoundManager.Instance;
            sound.LoadSong(new SongDataModel { ID = 1, SongNameDownload = "song" });
            app.AwaitBackground(() => sound.SoundLength > 0);
            sound.PlaySong(START_SECONDS);
            // Plays 0.4 seconds past the start, more than the quarter second that is compared.
            app.AwaitBackground(() => sound.GetCurrentSongTime() > START_SECONDS + 0.4f);
        });

        var song = VorbisDecoder.Decode(ogg)!.Slice(START_SECONDS * RATE, FRAMES).ToArray();
        // Finds the recorded sample of the same moment: song sample 1000 is compared with recorded
        // sample 1837, as the division rounds down.
        var difference = song.Select((sample, i) => Math.Abs(Level(sample) - heard[i * RECORDING_RATE / RATE]));
        // The average error may be a fifth of the song's average loudness, which leaves room for
        // resampling but not for a wrong starting point.
        Assert.InRange(difference.Average(), 0, song.Average(sample => Math.Abs(Level(sample))) / 5);
    }

    [Fact]
    public void Game_plays_on_in_silence_on_a_machine_without_sound()
    {
        using var app = Launch(driver: "none");
        var effect = new EventInstance(SoundName.CAR_FULL_SLOT);

        effect.Start();

        Assert.Null(App.FindService<IAudioOutput>());
        Assert.True(effect.IsPlaying);
        // The effect must still come to its end, so playing time has to pass without an output.
        app.RunUntil(() => !effect.IsPlaying, withinSeconds: 1);
    }

    private static float Level(short sample) => sample / (float)short.MaxValue;

    private static TestApp Launch(string driver)
    {
        // Override priority beats an SDL environment variable set by the tests' caller.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return TestApp.Empty(options =>
            options with { Services = options.Services.Offer<IAudioOutput>(SdlAudioOutput.TryOpen) });
    }

    /// <summary>What the left speaker played, from its first sound on.</summary>
    private float[] Record(Action<TestApp> play)
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, m_recording, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_LOGGING, "audio=quiet");
        // The app is disposed of at the end of this block, before the file is read.
        using (var app = Launch(driver: "disk"))
        {
            play(app);
        }

        var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(m_recording)).ToArray();
        // Left and right samples alternate, so the first of each pair is the left one. Dropping
        // the leading zeros makes index 0 the first sound, which the song's comparison relies on.
        return [.. samples.Chunk(RECORDING_CHANNELS).Select(frame => Level(frame[0])).SkipWhile(level => level == 0)];
    }
}

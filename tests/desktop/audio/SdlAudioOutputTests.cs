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

    private readonly string m_recording = Path.GetTempFileName();

    public void Dispose()
    {
        SDL_ResetHints();
        File.Delete(m_recording);
    }

    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(12, Limiter.CEILING)]
    public void One_sound_keeps_its_level_and_a_pile_of_them_does_not_clip(int copies, float expectedPeak)
    {
        var tone = Enumerable.Range(0, RATE / 4).Select(n => (short)(Math.Sin(n * 0.1) * short.MaxValue / 2));
        var clip = new AudioClip([.. tone], RATE, channels: 1);

        var heard = Record(() =>
            [.. Enumerable.Range(0, copies).Select(_ => AudioCore.Instance.OpenChannel(clip, false))]);

        Assert.Equal(expectedPeak, heard.Max() / (float)short.MaxValue, tolerance: 0.02f);

        // A whole sine spends a seventh of its time this near its peaks; one with its tops cut off, far longer.
        var sounding = heard.Where(sample => sample != 0).Select(sample => Math.Abs(sample / (float)short.MaxValue));
        Assert.InRange(sounding.Average(level => level > expectedPeak * 0.975 ? 1.0 : 0), 0.05, 0.25);
    }

    [Fact]
    public void Machine_without_sound_has_no_output()
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "none", SDL_HintPriority.SDL_HINT_OVERRIDE);

        Assert.Null(SdlAudioOutput.TryOpen());
    }

    private short[] Record(Func<List<AudioChannel>> open)
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, m_recording);
        SDL_SetHint(SDL_HINT_LOGGING, "audio=quiet");
        using (var app = TestApp.Empty(options =>
            options with { Services = options.Services.Offer<IAudioOutput>(() => SdlAudioOutput.TryOpen()!) }))
        {
            // Started under a cover, the copies begin on the same sample.
            App.Cover();
            var channels = open();
            channels.ForEach(channel => channel.IsPaused = false);
            App.Uncover();
            app.AwaitBackground(() => channels.All(channel => channel.IsStopped));
        }

        return [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(m_recording))];
    }
}

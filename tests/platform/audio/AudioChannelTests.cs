/*
 * Checks audio playback from the channel down to the output, and the decoders that feed it.
 * FakeAudioOutput stands in for the sound device: channels fill its streams as frames step, and a
 * test takes samples out as a device would. The remaining tests go through sound events or call
 * the decoders directly.
 */
using Selvanto.Platform.Audio;

namespace Selvanto.Tests;

public sealed class AudioChannelTests
{
    /// <summary>
    /// At 100 samples a second one sample lasts 10 milliseconds, which turns positions into sample
    /// numbers easily.
    /// </summary>
    private const int RATE = 100;

    // Three seconds, longer than a stream is filled ahead, in which every sample is its own number.
    private static readonly short[] m_samples = [.. Enumerable.Range(0, 3 * RATE).Select(n => (short)n)];
    /// <summary>
    /// Has to stay below m_samples, because static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly AudioClip m_clip = new(m_samples, RATE, channels: 1);

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void Output_gets_every_sample_once_a_round(bool isLoop, int rounds)
    {
        var output = new FakeAudioOutput();
        using var app = TestApp.Empty(output.Install);
        var channel = AudioCore.Instance.OpenChannel(m_clip, isLoop);
        var heard = new List<short>();

        // Twenty frames of 45 samples ask for 900, exactly three rounds of the 300-sample clip. A
        // clip that does not loop runs dry after 300, and the later takes add nothing.
        for (var frame = 0; frame < 20; frame++)
        {
            heard.AddRange(output.Streams[0].Take(45));
            app.Step();
        }

        Assert.Equal(Enumerable.Repeat(m_samples, rounds).SelectMany(round => round), heard);
        Assert.Equal(!isLoop, channel.IsStopped);
    }

    [Fact]
    public void Seeking_drops_what_was_queued()
    {
        var output = new FakeAudioOutput();
        using var app = TestApp.Empty(output.Install);
        var channel = AudioCore.Instance.OpenChannel(m_clip, isLoop: true);

        channel.Position = 2980;

        // 2980 ms is sample 298, so the loop wraps after two samples. Four taken samples then put
        // the position at sample 2, or 20 ms, which shows that it follows what was heard and not
        // what was queued.
        Assert.Equal([298, 299, 0, 1], output.Streams[0].Take(4));
        Assert.Equal(20u, channel.Position);
    }

    [Fact]
    public void Output_holds_while_the_app_is_paused_even_if_no_frame_runs()
    {
        var output = new FakeAudioOutput();
        using var app = TestApp.Empty(output.Install);
        AudioEvents.PlayOnce(SoundName.WIN);

        // No Step follows, so the pause has to reach the output from this call itself.
        App.SetMinimised(true);
        Assert.True(output.IsPaused);
        App.SetMinimised(false);
        Assert.False(output.IsPaused);
    }

    [Fact]
    public void Music_plays_on_without_allocating()
    {
        using var app = TestApp.Empty();
        new EventInstance(SoundName.BG_MUSIC_INGAME).Start();
        // A second of play gets the one-time allocations of starting up out of the way before
        // counting.
        app.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Run(60);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Missing_event_is_reported_once_and_is_silent()
    {
        using var app = TestApp.Empty();
        var instance = new EventInstance("event:/SFX/nothing");

        instance.Start();
        instance.Start();

        Assert.False(instance.IsPlaying);
        Assert.Equal("The sound Audio/SFX/nothing.wav is missing or damaged.", app.ErrorOutput.Trim());
    }

    [Fact]
    public void Damaged_files_decode_to_nothing_or_to_less_and_never_throw()
    {
        using var app = TestApp.Empty();
        var wave = Content.LoadBytes(AudioEvents.FileOf(SoundName.ITEM_MOVE_TO_CAR))!;
        var ogg = Content.LoadBytes("Music/green_light.ogg")!;

        // A wave is refused even when just its last byte is missing, whereas an Ogg file cut far
        // enough in still gives the part that can be decoded.
        Assert.All([0, 11, 30, 44, wave.Length - 1], length => Assert.Null(WaveDecoder.Decode(wave.AsSpan(..length))));
        Assert.All([0, 40, 1000], length => Assert.Null(VorbisDecoder.Decode(ogg[..length])));
        Assert.Null(VorbisDecoder.Decode(wave));
        Assert.InRange(VorbisDecoder.Decode(ogg[..20_000])!.Milliseconds, 1u, 5000u);
    }
}

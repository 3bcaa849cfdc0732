/*
 * Decodes the shipped audio and judges its samples as numbers: the effects by their peak and their
 * quiet ends, the music by its length, its loudness and the smoothness of its loop.
 */
using Selvanto.Platform.Audio;
using Selvanto.Workbench;

namespace Selvanto.Tests;

public sealed class ShippedSoundsTests
{
    private const int FAINT = 50;

    [Fact]
    public void Every_effect_is_heard_and_neither_clips_nor_clicks()
    {
        // Reflection reads the paths from the public fields of SoundName, so an effect added there
        // is tested without a change here. Each field must be static or constant and hold a
        // string.
        var paths = typeof(SoundName).GetFields().Select(field => (string)field.GetValue(null)!)
            .Except([SoundName.BG_MUSIC_INGAME])
            .Append(SoundManager.BUTTON_SOUND);

        Assert.All(paths, path =>
        {
            // Widened to int first, because Math.Abs throws on the lowest short.
            var levels = Load(path).Samples.Select(sample => Math.Abs((int)sample)).ToList();
            // The peak must lie between 6553 and 24575 of a possible 32767.
            Assert.InRange(levels.Max(), short.MaxValue / 5, short.MaxValue * 3 / 4);
            Assert.InRange(Math.Max(levels[0], levels[^1]), 0, FAINT);
        });
    }

    [Fact]
    public void Music_is_long_and_quiet_and_loops_without_a_seam()
    {
        var (music, milliseconds) = Load(SoundName.BG_MUSIC_INGAME);
        // Takes the second difference at 200 places around the join, where At wraps past the end:
        // samples 10, 20, 30 give 0, and 10, 20, 10 give 20. Entry 99 is the last sample and entry
        // 100 the first.
        var bends = Enumerable.Range(0, 200)
            .Select(n => music.Length - 100 + n)
            .Select(at => Math.Abs(At(at - 1) - 2 * At(at) + At(at + 1)))
            .ToList();

        Assert.InRange(milliseconds, 30_000u, uint.MaxValue);
        Assert.InRange(music.Max(), FAINT, Load(SoundName.ITEM_MOVE_TO_CAR).Samples.Max());

        // The wave bends no more sharply at the join than it does on either side of it.
        Assert.InRange(bends[99..101].Max(), 0, bends[..99].Concat(bends[101..]).Max());

        int At(int index) => music[index % music.Length];
    }

    private static (short[] Samples, uint Milliseconds) Load(string path)
    {
        var file = Path.Combine(Repository.ContentFolder, AudioEvents.FileOf(path));
        var clip = WaveDecoder.Decode(File.ReadAllBytes(file));
        Assert.NotNull(clip);
        return (clip.Slice(0, clip.Frames).ToArray(), clip.Milliseconds);
    }
}

/*
 * Lays a backing of bass, ukulele, organ and percussion under a tune, one bar for each chord name.
 * The name is looked up for its notes, which are set into fixed one-bar patterns and played
 * through the caller's score, so the backing keeps the tune's tempo and swing. The result is mixed
 * straight into the caller's track.
 */
using static Selvanto.Workbench.Sounds.Instruments;

namespace Selvanto.Workbench.Sounds;

/// <summary>Accompanies a tune from its chord names, one to a bar of eight steps.</summary>
internal static class Band
{
    public const int STEPS_PER_BAR = 8;

    // The chords are voiced close together, below the melodies.
    private static readonly Dictionary<string, (string Root, string Fifth, string Notes)> m_chords = new()
    {
        ["C"] = ("C3", "G2", "G3+C4+E4"),
        ["Dm"] = ("D3", "A2", "A3+D4+F4"),
        ["Em"] = ("E2", "B2", "G3+B3+E4"),
        ["F"] = ("F2", "C3", "A3+C4+F4"),
        ["G"] = ("G2", "D3", "G3+B3+D4"),
        ["Am"] = ("A2", "E2", "A3+C4+E4"),
    };

    /// <summary>
    /// Names must be parted by exactly one space: a double space yields an empty name, which throws
    /// in the lookup just as an unknown chord does.
    /// </summary>
    public static void Accompany(Track track, Score score, string chords)
    {
        var shaker = Waves.Hiss(3500, 7000, attack: 0.012, decay: 0.022);
        foreach (var (bar, name) in chords.Split(' ').Index())
        {
            var (root, fifth, notes) = m_chords[name];
            // A multiple of eight is even, so adding a pattern's own step times to it leaves the
            // swing on the odd steps.
            var start = bar * STEPS_PER_BAR;
            score.Play(track, Bass, 0.5, $"{root} - . {root} {fifth} - . .", start);
            score.Play(track, Ukulele, 0.17, $". . {notes} . . {notes} {notes} .", start);
            score.Play(track, Organ, 0.045, $"{notes} - - - - - - -", start);
            score.Play(track, Thump, 0.25, "C2 . . . C2 . . .", start);
            // Bars 3, 7, 11 and so on, counted from 0, get a busier fill to close each group of
            // four.
            score.Play(track, Woodblock, 0.1, bar % 4 == 3 ? ". . G5 . . C6 G5 G5" : ". . G5 . . . G5 .", start);
            for (var step = 0; step < STEPS_PER_BAR; step++)
            {
                track.Add(score.TimeOf(start + step), shaker, step % 2 == 0 ? 0.35 : 0.55);
            }
        }
    }
}

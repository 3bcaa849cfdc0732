/*
 * Produces a song in two forms, its audio and a JSON chart of its melody. Both read the same
 * melody text through the same score, which keeps the chart's times in step with what is heard.
 * The audio adds the band for eight bars and then a closing chord.
 */
using static Selvanto.Workbench.Sounds.Instruments;

namespace Selvanto.Workbench.Sounds;

/// <summary>"Green Light", the song that ships with the catalogue, and the chart of its melody.</summary>
internal static class FirstSong
{
    public const string NAME = "green_light";

    private const double BEATS_PER_MINUTE = 125;
    private const string CHORDS = "C G Am F C G F G";
    private const int LAST_BAR = 8 * Band.STEPS_PER_BAR;

    private const string MELODY = """
        G4 C5 . E5 G5 - E5 . | D5 - B4 D5 G5 - . . | A5 - G5 E5 . C5 E5 . | F5 - E5 C5 A4 - .  .  |
        G4 C5 . E5 G5 - E5 . | D5 - G5 A5 B5 - . . | C6 - A5 F5 . A5 G5 F5 | D5 - G5 -  A5 - B5 - |
        C6 - - - - -
        """;

    private static readonly Score m_score = new(30 / BEATS_PER_MINUTE);

    public static short[] Render()
    {
        // The closing notes last six steps; four more leave room for them to ring, which makes 74
        // * 0.24 = 17.76 s.
        var track = new Track(m_score.TimeOf(LAST_BAR + 10));
        Band.Accompany(track, m_score, CHORDS);
        m_score.Play(track, Horn, 0.22, MELODY);
        m_score.Play(track, Marimba, 0.45, MELODY);
        // The band has a chord for only eight bars, so the bass and ukulele carry the ending under
        // the held C6.
        m_score.Play(track, Bass, 0.5, "C3 - - - - -", LAST_BAR);
        m_score.Play(track, Ukulele, 0.2, "G3+C4+E4+G4 - - - - -", LAST_BAR);
        return track.InRoom(0.45, 0.07).Master(0.5);
    }

    /// <summary>
    /// Times are in seconds, rounded to milliseconds: the first G5, on step 4 and held for one
    /// more, becomes time 0.96, length 0.48, key 79.
    /// </summary>
    public static string Chart() => Json.Write(new SongChart(
        BEATS_PER_MINUTE,
        m_score.Read(MELODY).Select(note =>
            new ChartNote(Math.Round(note.Time, 3), Math.Round(note.Seconds, 3), note.Key))));

    private sealed record SongChart(double Bpm, IEnumerable<ChartNote> Notes);

    private sealed record ChartNote(double Time, double Length, int Key);
}

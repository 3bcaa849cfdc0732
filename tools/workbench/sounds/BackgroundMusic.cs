/*
 * Renders the looping background music as 16-bit samples, in three sections of eight bars. The
 * band plays under all three, the verse and its answer fill the first two, the sparkle lies over
 * the answer and the bridge takes the third. These parts are lined up only by counting steps, so a
 * change to the length of one must be matched in the rest. Room echo and scaling come last, once
 * everything is on the track.
 */
using static Selvanto.Workbench.Sounds.Instruments;

namespace Selvanto.Workbench.Sounds;

/// <summary>The loop behind the game: a marimba verse, its answer, and a flute bridge that leads back round.</summary>
internal static class BackgroundMusic
{
    private const double BEATS_PER_MINUTE = 100;
    private const int SECTION_STEPS = 8 * Band.STEPS_PER_BAR;
    private const string CHORDS = "C Am F G C Am Dm G C Am F G F G C C F G Em Am Dm Em F G";

    private const string VERSE = """
        E5 . G5 E5 C5 . D5 E5 | C5 . A4 .  .  . A4 C5 | F5 . A5 F5 C5 . D5 E5 | D5 . .  . G4 . . . |
        E5 . G5 E5 C5 . D5 E5 | A5 . G5 E5 C5 . .  .  | D5 . F5 E5 D5 . C5 .  | B4 . D5 . G5 . . . |
        """;

    private const string ANSWER = """
        E5 . G5 E5 C5 .  D5 E5 | C5 . A4 .  . .  A4 C5 | F5 . A5 F5 C5 . D5 E5 | D5 . B4 . G4 . .  .  |
        A5 . G5 F5 .  C5 F5 .  | G5 . F5 D5 . B4 D5 .  | E5 . D5 .  C5 . .  .  | .  . .  . .  . E4 G4 |
        """;

    private const string SPARKLE = """
        . . . . . . . . | . . . . E6 . . . | . . . . .  . .  . | .  . . . . D6 B5 . |
        . . . . . . . . | . . . . .  . . . | . . . . G5 . C6 . | E6 . . . . .  .  . |
        """;

    private const string BRIDGE = """
        A4 - -  C5 F5 - E5 -  | D5 - - -  B4 - G4 - | G4 - -  B4 E5 - D5 -  | C5 - - - A4 - . . |
        F4 - A4 -  D5 - E5 F5 | G5 - - E5 B4 - .  . | A4 - C5 -  F5 - E5 C5 | D5 - - - -  . . . |
        """;

    private const string PICK_UP = ". G4 C5 D5";

    public static short[] Render()
    {
        // A step is half a beat, 0.3 s here, and the swing makes every odd step 0.06 s late.
        var score = new Score(30 / BEATS_PER_MINUTE, Swing: 0.2);
        var track = new Track(score.TimeOf(3 * SECTION_STEPS), isLoop: true);
        Band.Accompany(track, score, CHORDS);
        // The verse ends in a bar line, which keeps its last word apart from the answer's first
        // when the two are joined.
        score.Play(track, Marimba, 0.6, VERSE + ANSWER);
        score.Play(track, Chime, 0.16, SPARKLE, SECTION_STEPS);
        score.Play(track, Flute, 0.3, BRIDGE, 2 * SECTION_STEPS);
        // Fills steps 188 to 191, the last of the loop, so its notes lead into the verse's opening
        // E5.
        score.Play(track, Marimba, 0.45, PICK_UP, 3 * SECTION_STEPS - 4);
        return track.InRoom(0.55, 0.07).Master(0.17);
    }
}

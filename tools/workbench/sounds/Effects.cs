/*
 * Builds each short effect on a fresh track and returns it as 16-bit samples. Simple effects add
 * instrument sounds directly, at a pitch in hertz and a time in seconds, while the tuneful ones go
 * through a score that reads note names. Room echo, where used, must follow the notes, because it
 * reflects only what is already on the track. Mastering comes last and sets the loudest sample, so
 * the gains before it only balance the sounds against each other.
 */
using static Selvanto.Workbench.Sounds.Instruments;

namespace Selvanto.Workbench.Sounds;

/// <summary>The sound effects. All are in the music's key of C; the more often one plays, the quieter it is.</summary>
internal static class Effects
{
    private const double C3 = 130.81, G3 = 196, C4 = 261.63, E4 = 329.63, G4 = 392, C5 = 523.25, G5 = 783.99;

    public static short[] ButtonClick() =>
        new Track(0.1).Add(0, Woodblock(G5, 0), 0.7).Add(0.004, Bubble(C5, 0.08)).Master(0.32);

    /// <summary>Over within a tenth of a second, so that a run of passengers never piles up.</summary>
    public static short[] Boarding() =>
        new Track(0.095).Add(0, Bubble(G5, 0.095)).Add(0, Bubble(G4, 0.06), 0.35).Master(0.27);

    public static short[] Booster()
    {
        // The track's length cuts off whatever still rings: the chimes last 1.3 s but the track
        // only 0.85 s, and mastering fades its last quarter so that the cut does not click.
        var track = new Track(0.85).Add(0, Waves.Hiss(1500, 4500, attack: 0.16, decay: 0.1), 1.2);
        new Score(0.045).Play(track, Marimba, 1, "C5 E5 G5 A5 C6");
        new Score(0.045).Play(track, Chime, 0.55, "E6 G6", fromStep: 5);
        return track.InRoom(0.3, 0.1).Master(0.42);
    }

    /// <summary>
    /// The three vehicles share one recipe; the bigger the vehicle, the lower and longer its sound.
    /// </summary>
    public static short[] BusDriving() => Car(C3, 0.9);

    public static short[] VanDriving() => Car(G3, 0.75);

    public static short[] CarDriving() => Car(C4, 0.62);

    /// <summary>A rubber bump, and an indignant toot.</summary>
    public static short[] Bump() =>
        new Track(0.36)
            .Add(0, Thump(C3, 0.2))
            .Add(0, Woodblock(E4, 0), 0.5)
            .Add(0, Waves.Hiss(400, 1800, attack: 0.002, decay: 0.02), 0.8)
            .Add(0.11, Horn(E4, 0.15), 0.2)
            .Add(0.11, Horn(G4, 0.15), 0.2)
            .Master(0.5);

    public static short[] CarFull()
    {
        var track = new Track(0.9);
        new Score(0.075).Play(track, Chime, 1, "G5 C6 E6");
        // The rest puts C5 on step 2, under the chime's E6, so the marimba doubles the first and
        // last chimes.
        new Score(0.075).Play(track, Marimba, 0.5, "G4 . C5");
        return track.InRoom(0.3, 0.08).Master(0.36);
    }

    public static short[] Win()
    {
        var track = new Track(2.7);
        var score = new Score(0.105);
        score.Play(track, Horn, 0.55, "G4 C5 E5 G5 - E5 A5 - B5 - C6 - - - - - - -");
        score.Play(track, Marimba, 0.5, "G4 C5 E5 G5 . E5 A5 . B5 . C6");
        // The chords change on steps 3, 6, 8 and 10, together with the bass and the tune's G5, A5,
        // B5 and C6.
        score.Play(track, Horn, 0.2, ". . . C4+E4+G4 - - C4+F4+A4 - D4+G4+B4 - E4+G4+C5 - - - - - - -");
        score.Play(track, Bass, 0.7, ". . . C3 - - F2 - G2 - C3 - - - - - - -");
        // The starting step is counted in this score's own shorter steps: 17 * 0.07 = 1.19 s, just
        // after the final chord at 10 * 0.105 = 1.05 s.
        new Score(0.07).Play(track, Chime, 0.25, "C6 E6 G6 C7 G6 C7", fromStep: 17);
        return track.InRoom(0.5, 0.1).Master(0.55);
    }

    /// <summary>A shrug rather than a scolding.</summary>
    public static short[] Lose()
    {
        var track = new Track(2);
        var score = new Score(0.14);
        score.Play(track, Horn, 0.6, "G4 - F#4 - F4 - E4 - - - - -");
        score.Play(track, Marimba, 0.3, "E5 . D#5 . D5 . C5");
        score.Play(track, Bass, 0.5, "C3 - B2 - A#2 - A2 - - - - -");
        return track.InRoom(0.4, 0.08).Master(0.38);
    }

    /// <summary>
    /// The hiss would last longer than the track, so the track's end cuts it and the fade closes
    /// it.
    /// </summary>
    private static short[] Car(double pitch, double seconds) =>
        new Track(seconds)
            .Add(0, Motor(pitch, seconds))
            .Add(0, Waves.Hiss(300, 1300, attack: seconds / 3, decay: seconds / 4), 1.2)
            .Master(0.3);
}

using static Selvanto.Workbench.Sounds.Waves;

namespace Selvanto.Workbench.Sounds;

/// <summary>Sounds one note. A struck instrument rings for as long as it likes, however long the note is.</summary>
internal delegate float[] Instrument(double pitch, double seconds);

/// <summary>The toy box that every effect and tune is played on.</summary>
internal static class Instruments
{
    public static float[] Marimba(double pitch, double seconds) =>
        Render(0.9, attack: 0.003, release: 0.2, time =>
            Ring(pitch, 0.2, time) + 0.22 * Ring(pitch * 4, 0.04, time) + 0.05 * Ring(pitch * 9.2, 0.012, time));

    public static float[] Chime(double pitch, double seconds) =>
        Render(1.3, attack: 0.003, release: 0.4, time =>
            Ring(pitch, 0.3, time) + 0.25 * Ring(pitch * 2, 0.16, time) + 0.07 * Ring(pitch * 5.4, 0.04, time));

    public static float[] Ukulele(double pitch, double seconds) =>
        Render(seconds + 0.15, attack: 0.005, release: 0.14, time =>
            Buzz(pitch * time, 0.15 + 0.4 * Math.Exp(-time / 0.07)) * Math.Exp(-time / 0.28));

    public static float[] Organ(double pitch, double seconds) =>
        Render(seconds + 0.3, attack: 0.25, release: 0.45, time =>
            (Buzz(pitch * 0.999 * time, 0.25) + 0.4 * Buzz(pitch * 1.003 * time, 0.25)) / 1.4);

    public static float[] Flute(double pitch, double seconds) =>
        Render(seconds + 0.05, attack: 0.05, release: 0.12, time =>
            Buzz(Waver(pitch, 0.006, time), 0.16) * Math.Exp(-time / 1.6));

    public static float[] Horn(double pitch, double seconds) =>
        Render(seconds + 0.04, attack: 0.02, release: 0.04 + seconds / 3, time =>
            Buzz(Waver(pitch, 0.009, time), 0.25 + 0.27 * Ramp(time / 0.06) * Math.Exp(-time / 0.7)));

    /// <summary>Bright enough at the pluck to be heard on a speaker too small for the note itself.</summary>
    public static float[] Bass(double pitch, double seconds) =>
        Render(seconds + 0.05, attack: 0.008, release: 0.09, time =>
            Buzz(pitch * time, 0.25 + 0.25 * Math.Exp(-time / 0.1)) * Math.Exp(-time / 0.5));

    /// <summary>A drop of water: a short note that leaps up to its pitch.</summary>
    public static float[] Bubble(double pitch, double seconds) =>
        Render(seconds, attack: 0.004, release: seconds / 3, time =>
            Buzz(Slide(pitch * 0.55, pitch, 0.014, time), 0.08) * Math.Exp(-3.5 * time / seconds));

    /// <summary>A rubber drum: a short note that falls to its pitch.</summary>
    public static float[] Thump(double pitch, double seconds) =>
        Render(seconds, attack: 0.003, release: seconds / 3, time =>
            Buzz(Slide(pitch * 2.4, pitch, 0.022, time), 0.2) * Math.Exp(-4 * time / seconds));

    public static float[] Woodblock(double pitch, double seconds) =>
        Render(0.09, attack: 0.0015, release: 0.03, time =>
            Ring(pitch, 0.016, time) + 0.35 * Ring(pitch * 2.3, 0.007, time));

    /// <summary>A small engine that revs up to its pitch, puttering once in five cycles, and drives away.</summary>
    public static float[] Motor(double pitch, double seconds) =>
        Render(seconds, attack: 0.04, release: seconds * 0.75, time =>
        {
            var cycles = Slide(pitch * 0.42, pitch, seconds / 2.5, time);
            return Buzz(cycles, 0.58 - 0.25 * time / seconds) * (1 + 0.45 * Math.Sin(Math.Tau * cycles / 5));
        });
}

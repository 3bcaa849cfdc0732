namespace Selvanto.Workbench.Sounds;

/// <summary>
/// Reads music written one word to a step: a note ("C4", "F#5"), several at once ("C4+E4+G4"), "-" to hold the last
/// word for another step, and "." to rest. Bar lines ("|") are for the reader.
/// </summary>
/// <param name="StepSeconds">The length of one step.</param>
/// <param name="Swing">How late every second step falls, as a share of a step.</param>
internal sealed record Score(double StepSeconds, double Swing = 0)
{
    private const string SEMITONES = "C D EF G A B";
    private const double STRUM_SECONDS = 0.009;

    public IEnumerable<Note> Read(string music)
    {
        var words = music.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is "-" or ".")
            {
                continue;
            }

            var end = step + 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count();
            foreach (var (index, name) in words[step].Split('+').Index())
            {
                yield return new Note(TimeOf(step) + index * STRUM_SECONDS, TimeOf(end) - TimeOf(step), KeyOf(name));
            }
        }
    }

    public void Play(Track track, Instrument instrument, double gain, string music, int fromStep = 0)
    {
        foreach (var note in Read(music))
        {
            track.Add(TimeOf(fromStep) + note.Time, instrument(note.Pitch, note.Seconds), gain);
        }
    }

    public double TimeOf(int step) => (step + step % 2 * Swing) * StepSeconds;

    private static int KeyOf(string name) =>
        SEMITONES.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '0' + 1);

    /// <param name="Key">Semitones, with middle C at 60.</param>
    internal readonly record struct Note(double Time, double Seconds, int Key)
    {
        public double Pitch => 440 * Math.Pow(2, (Key - 69) / 12.0);
    }
}

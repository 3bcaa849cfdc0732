using Selvanto.Workbench.Driving;

namespace Selvanto.Tests;

/// <summary>A disk that goes wrong to order, and counts the files that it replaces.</summary>
internal sealed class FaultyDisk : HastyDisk
{
    private bool m_isDead;

    public enum Step
    {
        BeforeWriting,
        HalfWritten,
        BeforeRenaming,
        AfterRenaming,
    }

    /// <summary>Only files whose names start with this go wrong.</summary>
    public string Victim { get; init; } = "";

    /// <summary>How many of the coming writes run out of space halfway.</summary>
    public int WritesToFail { get; set; }

    public bool IsReadOnly { get; set; }

    /// <summary>Where the process is killed: from that step on, nothing that it does reaches the disk.</summary>
    public Step? DiesAt { get; set; }

    public int Replacements { get; private set; }

    public void Mend() => (WritesToFail, IsReadOnly, DiesAt, m_isDead) = (0, false, null, false);

    public override void Append(string path, ReadOnlySpan<byte> bytes)
    {
        Pass(path);
        base.Append(path, bytes);
    }

    public override void Move(string from, string to)
    {
        Pass(to, Step.BeforeRenaming);
        base.Move(from, to);
        Replacements += IsVictim(to) ? 1 : 0;
        Pass(to, Step.AfterRenaming);
    }

    public override void Delete(string path)
    {
        Pass(path);
        base.Delete(path);
    }

    protected override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Pass(path, Step.BeforeWriting);
        base.Write(path, bytes[..(bytes.Length / 2)]);
        Pass(path, Step.HalfWritten);
        if (IsVictim(path) && WritesToFail > 0)
        {
            WritesToFail--;

            // Worded as the runtime words it, naming the file that it was writing.
            throw new IOException($"No space left on device : '{path}'");
        }

        base.Write(path, bytes);
    }

    private bool IsVictim(string path) => Path.GetFileName(path).StartsWith(Victim, StringComparison.Ordinal);

    private void Pass(string path, Step? step = null)
    {
        m_isDead |= step is not null && step == DiesAt && IsVictim(path);
        if (m_isDead || (IsReadOnly && IsVictim(path)))
        {
            throw new UnauthorizedAccessException($"Access to {path} is denied.");
        }
    }
}

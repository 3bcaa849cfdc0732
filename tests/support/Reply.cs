using System.Text;

namespace Selvanto.Tests;

/// <summary>How a <see cref="LoopbackServer"/> answers one path.</summary>
internal sealed record Reply(byte[] Body)
{
    public Reply(string text)
        : this(Encoding.UTF8.GetBytes(text))
    {
    }

    public int Status { get; init; } = 200;

    public bool AnnouncesLength { get; init; } = true;

    /// <summary>Hangs up after this many bytes of the body.</summary>
    public int? CutAfter { get; init; }

    /// <summary>Falls silent after this many bytes of the body, and keeps the connection open.</summary>
    public int? StallAfter { get; init; }
}

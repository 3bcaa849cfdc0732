namespace Selvanto.Platform.Engine;

/// <summary>Everything that a host tells the game about the world outside it.</summary>
public sealed record AppOptions
{
    public required string ContentFolder { get; init; }

    /// <summary>Texts that stand in for shipped resources, by path. Null stands for a missing one.</summary>
    public IReadOnlyDictionary<string, string?> ContentOverrides { get; init; } = new Dictionary<string, string?>();

    public required string DataFolder { get; init; }

    public ScreenShape Screen { get; init; } = new(1080, 1920);

    /// <summary>True when a developer's tool runs the game, which may then pretend to be on another device.</summary>
    public bool IsEditor { get; init; }

    /// <summary>The link that the game was opened with, if any.</summary>
    public string? LaunchLink { get; init; }

    /// <summary>The host's own providers; the game fills in the rest.</summary>
    public ServiceSet Services { get; init; } = new();

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The local date and time.</summary>
    public Func<DateTime> WallClock { get; init; } = () => DateTime.Now;

    /// <summary>Whether services can be reached. A desktop's are local, so they always can.</summary>
    public Func<bool> IsOnline { get; init; } = () => true;

    public Disk Disk { get; init; } = new();

    /// <summary>Where the lines go that a developer or a player at a terminal should see.</summary>
    public TextWriter ErrorOutput { get; init; } = Console.Error;

    public Action<Exception> OnFault { get; init; } = Console.Error.WriteLine;
}

namespace Selvanto.Workbench.Soak;

/// <summary>What happens in a game: counted to show that a soak without faults has been everywhere.</summary>
internal enum Milestone
{
    Won,
    Lost,
    Revived,
    Reloaded,

    /// <summary>Started again from the settings, in the middle of play.</summary>
    Replayed,

    Shuffled,
    Sorted,
    Vip,
    BayOpened,
}

/// <param name="Fault">The first rule that the game broke, if any.</param>
internal sealed record SoakResult(int Seed, List<Milestone> Milestones, string? Fault);

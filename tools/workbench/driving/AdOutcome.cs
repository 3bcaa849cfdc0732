namespace Selvanto.Workbench.Driving;

/// <summary>What becomes of a full-screen ad that <see cref="ScriptedAds"/> is asked to show.</summary>
internal enum AdOutcome
{
    Watched,
    ClosedEarly,
    FailsToDisplay,

    /// <summary>The reward follows the close, soon enough to count.</summary>
    RewardJustAfterClose,

    /// <summary>The reward follows the close, too late to count.</summary>
    RewardTooLate,

    /// <summary>The ad reports that it is on screen, and nothing more.</summary>
    NeverCloses,

    NeverReports,
}

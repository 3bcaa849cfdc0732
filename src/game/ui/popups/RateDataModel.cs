namespace Selvanto;

/// <summary>A review that the player wrote in the rate popup.</summary>
internal sealed class RateDataModel
{
    /// <summary>−1 when no star was picked.</summary>
    public required int Star;

    public required string ContentReview;

    /// <summary>The local date, as yyyyMMdd.</summary>
    public required string DateString;
}

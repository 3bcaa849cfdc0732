namespace Selvanto.Platform.Services;

/// <summary>The store's own rating sheet.</summary>
public interface IStoreReview
{
    IReviewClient CreateClient();
}

/// <summary>One pass through the rating sheet. Its tasks end on any thread, faulted when the store refuses.</summary>
public interface IReviewClient
{
    Task<ReviewTicket> RequestFlow();

    /// <summary>Ends when the sheet has gone. Whether the player rated is not told.</summary>
    Task LaunchFlow(ReviewTicket ticket);
}

/// <summary>The store's leave to show the sheet.</summary>
public sealed class ReviewTicket;

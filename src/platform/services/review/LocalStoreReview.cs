namespace Selvanto.Platform.Services;

/// <summary>Grants every request, and shows a sheet in the window where a phone would show the store's.</summary>
/// <param name="showSheet">Shows the sheet, and calls back when it has gone.</param>
public sealed class LocalStoreReview(Action<Action> showSheet) : IStoreReview, IReviewClient
{
    public IReviewClient CreateClient() => this;

    public Task<ReviewTicket> RequestFlow() => Task.FromResult(new ReviewTicket());

    public Task LaunchFlow(ReviewTicket ticket)
    {
        var launch = new TaskCompletionSource();
        showSheet(launch.SetResult);
        return launch.Task;
    }
}

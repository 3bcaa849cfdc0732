/*
 * Follows a store review from request to reported outcome through AppReviewManager, reading the
 * event lines the app sends. One test closes the review sheet normally after a scene change; the
 * other puts in a store that fails at a chosen stage.
 */
using Selvanto.Platform.Services;

namespace Selvanto.Tests;

public sealed class AppReviewTests
{
    [Fact]
    public void Review_finishes_when_its_sheet_closes_even_in_a_later_scene()
    {
        using var app = TestApp.Empty();
        AppReviewManager.Instance.StartRequestReview();
        app.Step();
        // The scene changes while the sheet is open, so the pending request must outlive the scene
        // it began in.
        Stage.Load(SceneID.SplashScreen);
        app.Run(1);
        Assert.Equal(["app_review_start"], app.EventLines);

        app.Tap("Submit");

        Assert.Equal(["app_review_start", "app_review_finish id=success"], app.EventLines);
        Assert.Empty(app.Texts);
    }

    [Theory]
    [InlineData(false, new[] { "app_review_start" })]
    [InlineData(true, new[] { "app_review_start", "app_review_finish id=fail" })]
    public void Only_a_refused_launch_is_reported_as_a_failure(bool grantsTicket, string[] events)
    {
        var services = new ServiceSet().Offer<IStoreReview>(() => new RefusingStore(grantsTicket));
        using var app = TestApp.Empty(options => options with { Services = services });

        AppReviewManager.Instance.StartRequestReview();
        app.Run(0.1f);

        Assert.Equal(events, app.EventLines);
    }

    /// <summary>
    /// Serves as both store and client. Its failures arrive as faulted tasks, not as exceptions
    /// thrown by the call itself.
    /// </summary>
    private sealed class RefusingStore(bool grantsTicket) : IStoreReview, IReviewClient
    {
        public IReviewClient CreateClient() => this;

        public Task<ReviewTicket> RequestFlow() =>
            grantsTicket ? Task.FromResult(new ReviewTicket()) : Task.FromException<ReviewTicket>(new IOException());

        public Task LaunchFlow(ReviewTicket ticket) => Task.FromException(new IOException());
    }
}

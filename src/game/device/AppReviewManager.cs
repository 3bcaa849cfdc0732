/*
 * Asks the store client for a review ticket, then launches the review with it, as a routine that
 * yields until each task completes. A start event is logged before the request, and a finish event
 * with the outcome after the launch.
 */
using Selvanto.Platform.Services;

namespace Selvanto;

/// <summary>Runs the store's in-app review flow.</summary>
internal sealed class AppReviewManager : SingletonMono<AppReviewManager>
{
    private IReviewClient? m_reviewManager;
    private ReviewTicket? m_playReviewInfo;

    public void StartRequestReview() => StartRoutine(RequestReview());

    public IEnumerator<Wait> RequestReview()
    {
        TrackingManager.Instance.LogEvent(TrackingEventName.APP_REVIEW_START);
        m_reviewManager = App.Service<IStoreReview>().CreateClient();

        // A second request may replace the field while this one waits.
        var client = m_reviewManager;
        var request = client.RequestFlow();
        yield return Wait.Until(() => request.IsCompleted);
        // A request that faulted or was cancelled ends the routine here, with no finish event.
        if (!request.IsCompletedSuccessfully)
        {
            yield break;
        }

        m_playReviewInfo = request.Result;
        var launch = client.LaunchFlow(m_playReviewInfo);
        yield return Wait.Until(() => launch.IsCompleted);

        m_playReviewInfo = null;
        // Success means only that the launch task completed without fault or cancellation; the
        // outcome does not tell whether the player left a review.
        var outcome = launch.IsCompletedSuccessfully ? "success" : "fail";
        TrackingManager.Instance.LogEvent(TrackingEventName.APP_REVIEW_FINISH, outcome);
    }
}

/*
 * Takes the player's opinion and ends in one of several ways. A star tap stores and logs the
 * rating, and a high one also marks the profile as rated and starts the store's review request. A
 * written review is checked, kept in SubmittedReview and answered with a notice. Refusing for good
 * sets the same rated mark, while cancelling only logs and closes.
 */
using System.Globalization;

namespace Selvanto;

/// <summary>Asks for stars or a written review. A high rating goes on to the store's own review flow.</summary>
internal sealed class UIPopUpRateUs : UIPopUp
{
    private const int MOST_STARS_KEPT_FROM_STORE = 3;

    /// <summary>
    /// Stays -1 until a star is tapped, and a review submitted before that carries -1 as its Star.
    /// </summary>
    private int starRate = -1;
    private string? m_contentReview = "";

    /// <summary>The latest review that was submitted. There is no server to send it to.</summary>
    public RateDataModel? SubmittedReview { get; private set; }

    public void OnButtonNever()
    {
        ProfileManager.Instance.IsRated = true;
        ClosePopUp();
    }

    /// <param name="index">The number of stars, from 1 to 5.</param>
    public void OnButtonStar(int index)
    {
        starRate = index;
        var stars = index.ToString(CultureInfo.InvariantCulture);
        TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_RATE_RATING, stars);
        // With the limit at 3, a tap on 4 or 5 goes on to the store, while 1 to 3 leave IsRated as
        // it was.
        if (starRate > MOST_STARS_KEPT_FROM_STORE)
        {
            ProfileManager.Instance.IsRated = true;
            AppReviewManager.Instance.StartRequestReview();
        }

        ClosePopUp();
    }

    public void OnButtonCancel()
    {
        TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_RATE_CLOSE_REVIEW);
        ClosePopUp();
    }

    public void OnReviewChanged(string? text) => m_contentReview = text;

    public void OnButtonSubmit()
    {
        var popUps = UIPopUpManager.Instance;
        // Null and empty text both end here, with the popup left open so that the player can still
        // write something.
        if (string.IsNullOrEmpty(m_contentReview))
        {
            popUps?.CreateNotificationPopUp(ScriptLocalization.FAILED, ScriptLocalization.WRITE_YOUR_FEEDBACK);
            return;
        }

        SubmittedReview = new RateDataModel
        {
            Star = starRate,
            ContentReview = m_contentReview,
            DateString = Clock.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture),
        };
        ClosePopUp();
        popUps?.CreateNotificationPopUp(ScriptLocalization.SUCCESS, ScriptLocalization.THANKS_FOR_REVIEW);
        TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_RATE_REVIEW);
    }

    protected override void TrackingShowPopup() => TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_RATE_SHOW);

    protected override void TrackingClosePopup() =>
        TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_RATE_CLOSE);
}

/*
 * Taps through the rate and update popups and checks the tracking events, the stored rating state,
 * the submitted review and the opened link. Both popups report a show event first and a close
 * event once an answer has closed them, so the expected lists are built around that pair.
 */
namespace Selvanto.Tests;

public class RateAndUpdatePopUpTests
{
    [Theory]
    [InlineData("Star 3", false, "popup_rate_rating id=3")]
    [InlineData("Star 4", true, "popup_rate_rating id=4", TrackingEventName.APP_REVIEW_START)]
    [InlineData("Never ask", true)]
    [InlineData("Close", false, "popup_rate_close_review")]
    public void Each_answer_closes_the_rate_popup_once(string button, bool countsAsRated, params string[] events)
    {
        using var app = TestApp.WithPopUps();
        app.Show(GameDataFilePath.UI_POPUP_RATE_US);

        app.Tap(button);

        // A row's own events sit between show and close. "Never ask" adds none but still counts as
        // rated, and four stars start the store review while three do not.
        Assert.Equal(["popup_rate_show", .. events, "popup_rate_close"], app.EventLines);
        Assert.Equal(countsAsRated, ProfileManager.Instance.IsRated);
        Assert.False(app.Has<UIPopUpRateUs>());
    }

    [Fact]
    public void A_review_is_taken_only_once_something_is_written()
    {
        using var app = TestApp.WithPopUps();
        // Kept from the start, because the submitted review is read after the popup has closed.
        var popUp = app.Show(GameDataFilePath.UI_POPUP_RATE_US).Get<UIPopUpRateUs>();

        // Nothing is written yet, so this brings up a notice, which has to be dismissed before the
        // review field can be reached.
        app.Tap("Submit");
        app.Run(0.5f);
        Assert.Contains(ScriptLocalization.WRITE_YOUR_FEEDBACK, app.Texts);
        app.Tap("OK");
        app.Tap("Review");
        app.Type("More buses");
        app.Tap("Submit");

        Assert.Equal([ScriptLocalization.SUCCESS, ScriptLocalization.THANKS_FOR_REVIEW, "OK"], app.Texts);
        Assert.Equal(["popup_rate_show", "popup_rate_close", "popup_rate_review"], app.EventLines);
        // The star value stays at -1 because no star was tapped before submitting.
        Assert.Equivalent(
            new { Star = -1, ContentReview = "More buses", DateString = "20260314" }, popUp.SubmittedReview);
    }

    [Theory]
    [InlineData("https://example.com/new", 1)]
    [InlineData("file:///tmp/setup.sh", 0)]
    [InlineData(null, 0)]
    public void Update_reports_and_closes_whether_or_not_its_link_may_open(string? link, int opened)
    {
        var browser = new RecordingBrowser();
        using var app = TestApp.WithPopUps(browser.Install);
        GameManager.Instance.RemoteConfigData.URLNewGame = link;
        app.Show(GameDataFilePath.UI_POPUP_UPDATE_GAME);

        app.Tap("Update");

        // A count of 0 expects an empty list, so the file link and the missing link must not reach
        // the browser.
        Assert.Equal(Enumerable.Repeat(link, opened), browser.Opened);
        Assert.Equal(["popup_update_game_show", "popup_update_game_click", "popup_update_game_close"], app.EventLines);
    }
}

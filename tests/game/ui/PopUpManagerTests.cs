/*
 * Checks how the popup manager stacks, reuses, animates and closes popups. Tests open popups by
 * their resource path, let simulated time pass with Run, and then read transforms, visible texts
 * or the widget found at a screen point. Closing works on the newest popup, so the order of
 * opening matters, and showing an open popup again makes it the newest.
 */
namespace Selvanto.Tests;

public class PopUpManagerTests
{
    private const string RATE = GameDataFilePath.UI_POPUP_RATE_US;
    private const string UPDATE = GameDataFilePath.UI_POPUP_UPDATE_GAME;

    [Fact]
    public void A_popup_shown_again_is_the_same_one_brought_to_the_front()
    {
        using var app = TestApp.WithPopUps();
        var rate = app.Show(RATE);
        app.Show(UPDATE);

        Assert.Same(rate, app.Show(RATE));
        // Whatever lies at the centre of the screen belongs to the popup in front.
        Assert.NotNull(Canvas.WidgetAt(Screen.Size / 2)!.Object.FindAbove<UIPopUpRateUs>());

        // Closes the rate popup although the update popup was created after it, because showing it
        // again moved it to the front.
        app.PopUps.CloseNewestPopUp();
        Assert.Equal((false, true), (app.Has<UIPopUpRateUs>(), app.Has<UIPopUpUpdateGame>()));
        Assert.Empty(app.SoundsPlayed);
    }

    [Fact]
    public void The_backdrop_stays_until_the_last_popup_closes()
    {
        using var app = TestApp.WithPopUps();
        // The corner lies outside the popups themselves, so something found there is the backdrop.
        static bool IsCornerCovered() => Canvas.WidgetAt(Vector2.One) is not null;
        app.PopUps.CreatePopUp(RATE, hasBlackBG: false);
        Assert.False(IsCornerCovered());

        app.Show(UPDATE);
        app.Tap("Close");
        // The popup that remains was opened without a backdrop, yet the one brought in by the
        // second popup stays for as long as any popup is open.
        Assert.True(IsCornerCovered());

        app.PopUps.CloseNewestPopUp();
        Assert.False(IsCornerCovered());
        Assert.False(app.PopUps.IsAnyPopupActive());
    }

    // Half-way through, easing out has gone three quarters of the way and easing in and out half of it.
    [Theory]
    [InlineData(nameof(PopUpAppearType.MoveDownToUp), -250, 1, 1)]
    [InlineData(nameof(PopUpAppearType.MoveUpToDown), 375, 1, 1)]
    [InlineData(nameof(PopUpAppearType.ScaleSmallToBig), 0, 0.925, 1)]
    [InlineData(nameof(PopUpAppearType.ScaleFromButton), 150, 0.475, 0.75)]
    public void An_entrance_ends_in_the_middle(string entrance, float halfWayY, float halfWayScale, float lastScale)
    {
        using var app = TestApp.WithPopUps(options => options with { Screen = new ScreenShape(1440, 1920) });
        var appearType = Enum.Parse<PopUpAppearType>(entrance);
        // The position matters to the row that grows from a button: it starts at y = 300 and is at
        // 150 half-way, while its scale of 0.475 lies midway between 0.2 and 0.75.
        var popUp = app.PopUps.CreatePopUp(UPDATE, appearType, pos: new(0, 300, 0)).Transform;

        app.Run(0.2f);
        Assert.Equal(halfWayY, popUp.LocalPosition.Y, 0.01f);
        Assert.Equal(halfWayScale, popUp.LocalScale.X, 0.001f);

        // Brings the total to 0.45 seconds, just past the end of the entrance at 0.4.
        app.Run(0.25f);
        Assert.Equal(Vector3.Zero, popUp.LocalPosition);
        Assert.Equal(lastScale, popUp.LocalScale.X, 0.001f);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0.75)]
    public void A_popup_reopened_while_it_grows_still_ends_at_full_scale(bool keepScale, float fullScale)
    {
        using var app = TestApp.WithPopUps(options => options with { Screen = new ScreenShape(1440, 1920) });
        SceneObject Open() => app.PopUps.CreatePopUp(UPDATE, PopUpAppearType.ScaleSmallToBig, keepScale: keepScale);
        // Holding one transform is enough, because reopening brings back the same popup object.
        var popUp = Open().Transform;

        // Closes the popup three times while it is still growing. If an entrance took the scale it
        // found as its goal, the popup would end smaller with each round.
        for (var reopening = 0; reopening < 3; reopening++)
        {
            app.Run(0.1f);
            app.PopUps.CloseNewestPopUp();
            app.Step();
            Open();
        }

        app.Run(0.5f);
        Assert.Equal(new Vector3(fullScale, fullScale, 1), popUp.LocalScale);
    }

    [Fact]
    public void A_second_notice_replaces_the_first_and_acts_once_it_is_hidden()
    {
        using var app = TestApp.WithPopUps();
        var actions = new List<string>();
        app.PopUps.CreateNotificationPopUp("First", "One", () => actions.Add("first"));
        app.Run(0.5f);
        // The text is built when the action runs, so "second False" shows that the notice was
        // already hidden by then.
        app.PopUps.CreateNotificationPopUp(
            "Second", "Two", () => actions.Add($"second {app.PopUps.IsAnyPopupActive()}"));
        app.Run(0.5f);
        Assert.Equal(["Second", "Two", "OK"], app.Texts);

        app.Tap("OK");

        // The action of the replaced notice is dropped and does not run along with the second.
        Assert.Equal(["second False"], actions);
    }

    [Fact]
    public void A_notice_shields_the_full_board_popup_under_it()
    {
        using var app = TestApp.WithPopUps();
        app.PopUps.CreatePopUp(GameDataFilePath.UI_POPUP_LOSE, isBoardFull: true);
        app.PopUps.CreateNotificationPopUp("Failed", "No ads available");
        app.Run(0.5f);

        // This button belongs to the popup underneath; the tap must not reach it while the notice
        // is up.
        app.Tap("Close");
        app.Tap("OK");

        Assert.Equal((true, false), (app.Has<UI_PopUpLose>(), app.Has<UIPopUpNotification>()));
    }
}

/*
 * Follows the win and lose popups from their appearance to what their buttons start: the next
 * level, another attempt or a revive paid for with an ad. Lost plays a gridlocked level up to the
 * lose popup with a chosen ad outcome, and AwaitPopUp waits until a popup is there and has
 * settled. Time is simulated, so the tests move it on with Run or RunUntil before checking a
 * result.
 */
using Selvanto.Workbench.Driving;

namespace Selvanto.Tests;

public class ResultPopUpTests
{
    [Fact]
    public void The_win_popup_brings_on_its_figure_then_fires_its_volleys_and_stops()
    {
        using var app = TestApp.WithPopUps();
        var win = app.PopUps.CreatePopUp<UI_PopUpWin>(GameDataFilePath.UI_POPUP_WIN);
        var (figure, firework) = (win.m_animWin, win.m_fxWins[0]);
        // Runs until the condition holds and compares the clock with an absolute time, not one
        // counted from the previous step, so the calls must stay in time order.
        void AssertAt(double seconds, Func<bool> happens)
        {
            app.RunUntil(happens);
            Assert.Equal(seconds, Clock.Time, 0.05);
        }

        Assert.Equal([SoundName.WIN], app.SoundsPlayed);
        AssertAt(0.6, () => figure.Object.IsActive || win.m_animTitle.Object.IsActive);
        Assert.Equal(win.m_animAppear, figure.Playing);
        AssertAt(0.8, () => firework.IsEmitting);
        // A volley lasts a third of the effect's duration: 3 loops of an effect lasting 2 seconds
        // would end 2 seconds after the first one at 0.8.
        AssertAt(0.8 + win.m_loopCount * firework.Effect.Duration / 3, () => !firework.IsEmitting);

        Assert.DoesNotContain(win.m_fxWins, each => each.IsEmitting);
        Assert.Equal([win.m_animIdle, win.m_animIdle], [figure.Playing, win.m_animTitle.Playing]);
    }

    [Fact]
    public void Next_starts_the_following_level()
    {
        using var app = TestApp.Playing(Lots.OneCar);
        app.Drive(0);
        AwaitPopUp<UI_PopUpWin>(app);
        // Drops the sounds of play and winning, so that what follows belongs to the tap on "Next".
        app.SoundsPlayed.Clear();

        app.Tap("Next");

        Assert.False(app.Has<UI_PopUpWin>());
        Assert.Equal([SoundManager.BUTTON_SOUND, SoundManager.BUTTON_SOUND], app.SoundsPlayed);
        app.RunUntil(() => app.Texts.Contains("Level 3"));
    }

    [Theory]
    [InlineData("Retry")]
    [InlineData("Close")]
    public void Giving_up_starts_the_same_level_again(string button)
    {
        using var app = Lost(AdOutcome.Watched);
        // Held so that the test can tell when the old level is gone; app.Level then gives its
        // replacement.
        var lostLevel = app.Level;

        app.Tap(button);
        app.RunUntil(() => lostLevel.IsDestroyed);

        Assert.Contains("Level 2", app.Texts);
        Assert.Equal(GameState.Playing, app.Level.GameState);
    }

    [Fact]
    public void A_watched_revive_locks_the_board_until_the_sort_ends_and_the_level_can_then_be_won()
    {
        using var app = Lost(AdOutcome.Watched);

        app.Tap("Revive");
        app.RunUntil(() => !app.Has<UI_PopUpLose>());
        Assert.Equal((GameState.Playing, true), (app.Level.GameState, LevelManager.IsUsingBooster));
        // The revive has freed at least one bay, without which the level could not go on.
        Assert.False(app.Bays.IsAllParkingPointHasCar());

        // Waits for the sort to finish, as the board is locked until then; car 4 is the first that
        // Lost has not driven.
        app.RunUntilStill();
        app.Drive(4);
        AwaitPopUp<UI_PopUpWin>(app);
    }

    [Fact]
    public void A_revive_whose_ad_is_cut_short_leaves_the_level_lost()
    {
        using var app = Lost(AdOutcome.ClosedEarly);

        app.Tap("Revive");
        app.Run(3);

        Assert.True(app.Has<UI_PopUpLose>());
        Assert.NotEqual(GameState.Playing, app.Level.GameState);
    }

    [Fact]
    public void A_reward_that_outlives_its_level_does_not_touch_the_next_attempt()
    {
        using var app = Lost(AdOutcome.Watched);
        var revives = 0;
        EventDispatcher.Instance.RegisterListener(GameEventID.OnRevive, _ => revives++);

        app.Tap("Revive");
        // Starts a new attempt while the ad is still running, so its reward arrives after the
        // level that asked for it has gone.
        GameManager.Instance.PlayGame();
        app.Run(3);

        Assert.Equal(0, revives);
    }

    /// <summary>
    /// The ad outcome is set before the level is played. The app is returned open, and the caller
    /// must dispose of it.
    /// </summary>
    private static TestApp Lost(AdOutcome outcome)
    {
        var app = new TestApp();
        app.UseAds().Outcome = _ => outcome;
        app.PlayLevel(HeadlessGame.PLAIN_LEVEL, Lots.Gridlock);
        app.Drive(0, 1, 2, 3);
        AwaitPopUp<UI_PopUpLose>(app);
        Assert.Contains(SoundName.LOSE, app.SoundsPlayed);
        return app;
    }

    private static void AwaitPopUp<T>(TestApp app)
        where T : UIPopUp
    {
        app.RunUntil(app.Has<T>);
        // Half a second lets the entrance finish before a button is tapped.
        app.Run(0.5f);
    }
}

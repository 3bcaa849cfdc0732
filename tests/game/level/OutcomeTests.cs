/*
 * Follows levels to their end: won, lost, revived, or left before either is shown. Each test plays
 * a board through TestApp, drives cars in a chosen order and then reads the game state, the stored
 * level and the popups. Several call the win or lose check by hand at a moment when it must change
 * nothing. The last two open level numbers outside the normal range.
 */
using static Selvanto.Tests.Lots;

namespace Selvanto.Tests;

public class OutcomeTests
{
    /// <summary>Cars 0 to 2 are loose; car 0 holds the garage shut. Its last car is needed first.</summary>
    private static LevelDataModel WithGarage => new(
        [
            Car(RED, 0, -3), Car(BLUE, -3, -3, LEFT, VAN), Car(YELLOW, 3, -3, DOWN, BUS),
            Garage(0, -5, UP, (GREEN, VAN), (PURPLE, BUS)),
        ],
        Queue((PURPLE, 10), (RED, 4), (GREEN, 6), (YELLOW, 10), (BLUE, 6)));

    /// <summary>
    /// The outcome must not hang on the step size, which runs from 0.05 seconds at 20 frames down
    /// to about 0.007 at 144.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_level_with_a_garage_is_won_or_lost_at_any_frame_rate(int framesPerSecond)
    {
        using var app = new TestApp { FrameSeconds = 1f / framesPerSecond };
        app.PlayLevel(5, WithGarage);

        // Red, blue, yellow and the garage's green van take the four bays while purple, the front
        // colour, is still in the garage, so the level is lost.
        app.Drive(0, 1, 2, 3);
        Assert.Equal(GameState.Lose, app.Level.GameState);
        app.RunUntil(app.Has<UI_PopUpLose>, withinSeconds: 1.1f);
        app.Run(0.5f);
        app.Tap("Retry");
        app.Run(4);

        // Taking both stored cars out early lets purple board first, then red and green; yellow
        // and blue follow in the order of the queue.
        app.Drive(0, 3, 4, 2, 1);
        // A second check straight after the win must not count it twice: the level goes from 5 to
        // 6 only, with one level_completed, and the popup still waits its time.
        app.Level.CheckWinLevel();
        Assert.False(app.Has<UI_PopUpWin>());
        app.RunUntil(app.Has<UI_PopUpWin>, withinSeconds: 1.1f);

        Assert.Equal(6, ProfileManager.Instance.Level);
        Assert.Equal("0", app.Level.m_tmpPassengerItemCount.Value);
        Assert.Equal(
            ["level_start", "level_fail", "level_start", "level_completed"],
            app.EventNames.Where(name => name is "level_start" or "level_fail" or "level_completed"));
    }

    [Fact]
    public void A_bay_that_is_only_reserved_does_not_lose_the_level()
    {
        using var app = TestApp.Playing(Gridlock);
        app.Drive(0, 1, 2);

        // The tap reserves the last bay, but no frame runs, so the car is still on its way when
        // the check is made.
        app.Tap(app.Cars[4]);
        app.Level.CheckLoseLevel();

        Assert.True(app.Bays.IsAllParkingPointHasCar());
        Assert.Equal(GameState.Playing, app.Level.GameState);
    }

    [Fact]
    public void Full_bays_do_not_lose_the_level_while_the_front_passenger_has_a_seat()
    {
        using var app = TestApp.Playing(Gridlock);
        app.Drive(0, 1, 2);
        app.Tap(app.Cars[4]);
        // The flag holds boarding back while car 4 parks. Once it is cleared, the bays are full
        // but the front passenger has a seat that nobody has taken yet.
        LevelManager.IsUsingBooster = true;
        app.RunUntilStill();

        LevelManager.IsUsingBooster = false;
        app.Level.CheckLoseLevel();

        Assert.Equal(GameState.Playing, app.Level.GameState);
    }

    [Fact]
    public void A_revive_sorts_the_queue_opens_a_bay_and_the_level_can_be_lost_again()
    {
        // The queue is this list reversed, ten of each colour. Purple is therefore in front while
        // red, blue, yellow and green fill the bays, and nobody can board.
        int[] colours = [RED, BLUE, YELLOW, GREEN, 6, 7, 8, 9, PURPLE];
        var queue = Queue([.. colours.Reverse().Select(colour => (colour, 10))]);
        using var app = TestApp.Playing(Row(colours, queue, BUS));
        app.Drive(0, 1, 2, 3);
        app.Run(1.5f);

        app.Tap("Revive");
        app.WatchAd();

        Assert.Equal((GameState.Playing, true), (app.Level.GameState, LevelManager.IsUsingBooster));
        // One locked bay joins the first four. The 24 places of the queue then hold ten red, ten
        // blue and the first four of the ten yellow.
        Assert.Equal(5, app.Bays.AvailableSlotCount);
        Assert.Equal(Queue((RED, 10), (BLUE, 10), (YELLOW, 4)), app.Level.ListActivePassengers);

        app.RunUntilStill();
        app.Drive(4, 5, 6);
        Assert.Equal(GameState.Lose, app.Level.GameState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_of_a_level_that_is_left_reaches_the_next(bool afterTheWin)
    {
        using var app = TestApp.Playing(OneCar);
        var car = app.Cars[0];
        app.Tap(car);
        // Leaves at one of two moments: when the car is full but the win is not yet declared, or
        // just after the win, when its popup is still to come.
        app.RunUntil(() => afterTheWin ? app.Level.GameState == GameState.Win : car.IsFullSeat);

        GameManager.Instance.PlayGame();
        // Long enough for anything left over from the old level to show up. Only a win declared
        // before leaving may have raised the level from 2 to 3.
        app.Run(3);

        Assert.False(UIPopUpManager.Instance!.IsAnyPopupActive());
        Assert.Equal(GameState.Playing, app.Level.GameState);
        Assert.Equal(afterTheWin ? 3 : 2, ProfileManager.Instance.Level);
    }

    [Fact]
    public void A_number_past_the_last_level_is_played_shown_and_stored_as_its_place_in_the_loop()
    {
        using var app = new TestApp();
        app.OpenLevel(101);

        // 101 becomes 51, and the profile takes the mapped number too, not the one that was asked
        // for.
        Assert.Equal((51, 51), (app.Level.Level, ProfileManager.Instance.Level));
        Assert.Contains("Level 51", app.Texts);
    }

    [Fact]
    public void A_record_at_level_0_plays_the_first_level()
    {
        using var app = new TestApp();
        app.OpenLevel(0);

        Assert.Equal((1, true), (app.Level.Level, app.Level.IsBuilt));
    }
}

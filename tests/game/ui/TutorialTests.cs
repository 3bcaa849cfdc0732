/*
 * Plays the tutorial of the first level and checks where its hand points and when it shows. The
 * hand stands one unit along X from the car to tap, so tests subtract or add Vector3.UnitX to get
 * from one to the other.
 */
namespace Selvanto.Tests;

public class TutorialTests
{
    [Fact]
    public void Following_the_hand_wins_the_first_level_and_the_second_has_none()
    {
        using var app = new TestApp();
        app.PlayLevel(1);
        var hand = app.Level.m_tut.m_transItemTut;

        for (var taps = 0; taps < app.Cars.Count; taps++)
        {
            Assert.True(hand.Object.IsActive);
            app.Tap(Camera.Main!.WorldToScreen(hand.Position - Vector3.UnitX));
            // The board must settle before the hand is checked and followed again.
            app.RunUntilStill();
        }

        Assert.False(hand.Object.IsActive);
        Assert.Equal(GameState.Win, app.Level.GameState);

        GameManager.Instance.PlayGame();
        app.Step();
        Assert.False(app.Level.m_tut.m_transItemTut.Object.IsActive);
    }

    [Fact]
    public void The_hand_and_its_panel_come_in_only_when_the_board_takes_taps()
    {
        using var app = new TestApp();
        app.OpenLevel(1);
        // The scale is animated on the hand's first child, not on the hand itself, so that child
        // is watched along with the panel.
        Transform[] invitations = [app.Level.m_tut.m_transItemTut.Children[0], app.Level.m_tut.Transform];

        // While IsUsingBooster is set the board takes no taps, so both must stay at zero scale in
        // each of these frames.
        for (; LevelManager.IsUsingBooster; app.Step())
        {
            Assert.All(invitations, invitation => Assert.Equal(Vector3.Zero, invitation.LocalScale));
        }

        app.Run(0.5f);
        Assert.All(invitations, invitation => Assert.Equal(Vector3.One, invitation.LocalScale));
    }

    [Fact]
    public void The_hand_skips_a_car_that_was_tapped_out_of_turn_even_before_it_could_move()
    {
        using var app = new TestApp();
        app.OpenLevel(1, Lots.Gridlock);

        app.Tap(app.Cars[1]);
        app.Run(0.3f);

        // Car 1 has not moved, yet the hand already points at car 2: the tap counts, not the
        // departure.
        Assert.False(app.Cars[1].IsMovingCar());
        Assert.Equal(app.Cars[2].Transform.Position + Vector3.UnitX, app.Level.m_tut.m_transItemTut.Position);
    }
}

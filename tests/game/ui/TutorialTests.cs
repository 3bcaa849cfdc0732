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
            app.RunUntilStill();
        }

        Assert.False(hand.Object.IsActive);
        Assert.Equal(GameState.Win, app.Level.GameState);

        GameManager.Instance.PlayGame();
        app.Step();
        Assert.False(app.Level.m_tut.m_transItemTut.Object.IsActive);
    }

    [Fact]
    public void The_hand_skips_a_car_that_was_tapped_out_of_turn_even_before_it_could_move()
    {
        using var app = new TestApp();
        app.OpenLevel(1, Lots.Gridlock);

        app.Tap(app.Cars[1]);
        app.Run(0.3f);

        Assert.False(app.Cars[1].IsMovingCar());
        Assert.Equal(app.Cars[2].Transform.Position + Vector3.UnitX, app.Level.m_tut.m_transItemTut.Position);
    }
}

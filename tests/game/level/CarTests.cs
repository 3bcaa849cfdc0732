/*
 * Checks how a tapped car moves: whether something blocks it, which car it bumps, and the lanes it
 * follows to its bay. Each test builds a small lot from cars at given x and z positions, taps one
 * and steps frames until the outcome shows. Frame length is varied on purpose, because movement
 * has to give the same result in short and long frames.
 */
using Selvanto.Scenes;
using static Selvanto.Tests.Lots;

namespace Selvanto.Tests;

public class CarTests
{
    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.1f)]
    public void Blocked_car_bumps_and_comes_back(float frameSeconds)
    {
        using var app = TestApp.Playing(NoseToTail);
        var (front, rear) = (app.Cars[0], app.Cars[1]);
        var home = rear.Transform.Position;
        app.FrameSeconds = frameSeconds;

        app.Tap(rear);
        app.RunUntil(() => front.m_carAnim.Playing == "hit");
        // This tap lands during the bump and must be ignored, as a second bump would play the hit
        // sound twice.
        app.Tap(rear);
        app.RunUntilStill();

        // Exact equality, so repeated bumps cannot make the car drift from its place.
        Assert.Equal(home, rear.Transform.Position);
        Assert.False(rear.IsMovingCar());
        Assert.Single(app.SoundsPlayed, SoundName.CAR_HIT_OBSTACLE);
    }

    /// <summary>
    /// The edge lies between 0.7 and 0.74 to the side, and both sides are tried so that a check
    /// along the centre line alone would fail.
    /// </summary>
    [Theory]
    [InlineData(-0.7f, true)]
    [InlineData(0.7f, true)]
    [InlineData(0.74f, false)]
    public void A_car_is_blocked_across_its_whole_width(float offset, bool isBlocked)
    {
        using var app = TestApp.Playing(new LevelDataModel([Car(RED, 0, -3), Car(BLUE, offset, 0)], [BLUE]));

        app.Tap(app.Cars[0]);

        Assert.Equal((isBlocked, !isBlocked), (app.Cars[0].IsBumping, app.Cars[0].IsMovingCar()));
    }

    [Fact]
    public void A_bump_goes_to_the_car_whose_middle_is_nearest()
    {
        // The bus's tail is nearer than the hatchback's, and its middle is not.
        using var app = TestApp.Playing(
            new LevelDataModel([Car(RED, 0, -5), Car(BLUE, -0.4f, -1, type: BUS), Car(GREEN, 0.4f, -1.2f)], [BLUE]));

        app.Tap(app.Cars[0]);
        app.RunUntil(() => app.SoundsPlayed.Contains(SoundName.CAR_HIT_OBSTACLE));

        // From z -5 the green car's middle at -1.2 is 3.8 away along z and the bus's at -1 is 4,
        // so green takes the hit.
        Assert.Equal([null, null, "hit"], app.Cars.Select(car => car.m_carAnim.Playing));
    }

    [Fact]
    public void Anything_that_is_not_a_car_hides_the_cars_behind_it()
    {
        using var app = TestApp.Playing(new([Car(RED, 0, -5), Garage(0, -2, LEFT), Car(BLUE, 0, 0)], [BLUE]));

        // The garage at z -2 comes before the blue car at 0, so the red car counts as free to
        // move.
        Assert.True(app.Cars[0].IsCanMove());
    }

    /// <summary>
    /// A car facing up drives straight on and keeps its x; one facing down goes to a side lane,
    /// left from x 0 and right from 0.4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, UP, 0)]
    [InlineData(2, -2, LEFT, BoardLayout.LANE_LEFT)]
    [InlineData(-2, -2, RIGHT, BoardLayout.LANE_RIGHT)]
    [InlineData(0, -2, DOWN, BoardLayout.LANE_LEFT)]
    [InlineData(0.4f, -2, DOWN, BoardLayout.LANE_RIGHT)]
    public void A_car_keeps_to_the_lanes_even_in_long_frames(float x, float z, float yaw, float laneX)
    {
        using var app = TestApp.Playing(new LevelDataModel([Car(RED, x, z, yaw)], [BLUE]));
        var car = app.Cars[0];
        app.FrameSeconds = Clock.MAX_STEP;

        app.Tap(car);
        var lastX = x;
        app.RunUntil(() =>
        {
            var isOnBoard = car.m_transCarRoof.Object.IsActive;
            // The position counts while the roof is active; after that lastX keeps the final value
            // on the board, which is the lane the car left by.
            lastX = isOnBoard ? car.Transform.Position.X : lastX;
            Assert.InRange(lastX, BoardLayout.LANE_LEFT, BoardLayout.LANE_RIGHT);
            return !isOnBoard;
        });
        app.RunUntilStill();

        Assert.Equal(laneX, lastX, 0.001f);
        Assert.Equal(BoardLayout.BayCentre(1), car.Transform.Position);
        Assert.Equal(27, Angles.YawOf(car.Transform.Forward), 0.001f);
        Assert.Equal(GameGlobalConfig.Required.CarParkingScale, car.Transform.LocalScale);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_car_that_passes_a_corner_in_one_frame_still_reaches_its_bay(int side)
    {
        using var app = TestApp.Playing(new([Car(RED, side * 4.4f, -6.5f, side * 135)], [BLUE]));

        app.FrameSeconds = Clock.MAX_STEP;
        app.Tap(app.Cars[0]);
        // The longest frame covers just the tap, enough to carry the car past the corner; the
        // short frames then show whether it still finds its way.
        app.FrameSeconds = 0.01f;
        app.Run(2);

        Assert.Single(app.Bays.ListParkingCars);
    }

    [Fact]
    public void Taps_wait_until_the_last_passenger_has_set_off_for_the_queue()
    {
        using var app = new TestApp();
        app.OpenLevel(TestApp.PLAIN_LEVEL, Row([RED], Queue((RED, 30))));

        // The last of 30 passengers sets off between this moment and 0.1 s later, so the same tap
        // is refused first and accepted next.
        app.Run(2.3f);
        app.Tap(app.Cars[0]);
        Assert.False(app.Cars[0].IsMovingCar());

        app.Run(0.1f);
        app.Tap(app.Cars[0]);
        Assert.True(app.Cars[0].IsMovingCar());
    }
}

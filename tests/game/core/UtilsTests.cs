/*
 * Checks the general helpers: parsing numbers and vectors, tweened movement, shuffling, and the
 * text and calendar forms of times. The tests are independent; those that need a clock or a random
 * source start an empty TestApp first.
 */
namespace Selvanto.Tests;

public class UtilsTests
{
    /// <summary>
    /// Anything but three parts gives the zero vector rather than an error. The first case mixes a
    /// decimal point, a space and an exponent: 3e1 is 30.
    /// </summary>
    [Theory]
    [InlineData("1.5, -2,3e1", 1.5f, -2, 30)]
    [InlineData("1,2", 0, 0, 0)]
    [InlineData("1,2,3,4", 0, 0, 0)]
    public void Three_numbers_make_a_vector_even_in_German(string text, float x, float y, float z)
    {
        using var german = new InCulture("de-DE");

        Assert.Equal(new Vector3(x, y, z), Utils.ConvertStringToVector3(text));
        // The added comma spoils each text, so the float parser must throw where the vector parser
        // falls back to zero.
        Assert.Throws<FormatException>(() => Utils.ConvertStringToFloat($"{text},"));
    }

    [Fact]
    public void A_move_takes_distance_over_speed_and_turns_only_when_its_turn_comes()
    {
        using var app = TestApp.Empty();
        var car = new SceneObject("car").Transform;
        var (corner, end) = (new Vector3(4, 0, 0), new Vector3(4, 0, -2));
        double? arrivedAfter = null;
        var startedAt = Clock.Time;
        void Arrive() => arrivedAfter = Clock.Time - startedAt;
        // Four units at speed 2 take 2 seconds and the next two units take 1, so Arrive is due
        // after 3.
        new Sequence(car)
            .Append(Utils.TweenMoveTransform(car, Vector3.Zero, corner, 2, Ease.Linear, isRotate: true))
            .Append(Utils.TweenMoveTransform(car, corner, end, 2, Ease.Linear, isRotate: true, Arrive));

        app.Run(1);
        // One second in, the car is halfway along the first leg and must still face +x, not the
        // second leg's -z.
        Assert.Equal(90, Angles.YawOf(car.Forward), precision: 2);
        app.Run(3);

        // Half a turn may come out as 180 or -180, hence the absolute value.
        Assert.Equal(180, MathF.Abs(Angles.YawOf(car.Forward)), precision: 2);
        Assert.Equal(end, car.Position);
        Assert.Equal(3, arrivedAfter!.Value, tolerance: 0.02);
    }

    [Fact]
    public void Shuffles_in_a_row_differ_and_lose_nothing()
    {
        using var app = TestApp.Empty();
        // Both lists start in the same order, so a shuffle that restarted its random sequence on
        // each call would leave them equal.
        List<int> first = [.. Enumerable.Range(0, 20)], second = [.. first];

        first.Shuffle();
        second.Shuffle();

        Assert.NotEqual(first, second);
        Assert.Equal(Enumerable.Range(0, 20), first.Order());
    }

    [Fact]
    public void Durations_and_weeks_read_as_on_a_clock_and_a_calendar()
    {
        var sunday = new DateTime(2026, 3, 15, 9, 0, 0, DateTimeKind.Utc);

        Assert.Equal("01:02:05", MainGameUtils.TotalSecondsToString(3725));
        Assert.Equal("00:00:59", MainGameUtils.DateTimeToHourString(59.9f, false));
        Assert.Equal("01:00:00", MainGameUtils.DateTimeToDayString(3600, true));
        Assert.Equal("00d :01h", MainGameUtils.DateTimeToDayString(3600, false));
        // Weeks run from Monday to Sunday: a Sunday's week began six days earlier and ends in that
        // day's last second.
        Assert.Equal(new DateTime(2026, 3, 9), MainGameUtils.GetStartOfWeek(sunday));
        Assert.Equal(new DateTime(2026, 3, 15, 23, 59, 59), MainGameUtils.GetEndOfWeek(sunday));
        Assert.Equal(sunday, MainGameUtils.UnixTimestampToDateTime(MainGameUtils.DateTimeToUnixTimestamp(sunday)));
    }
}

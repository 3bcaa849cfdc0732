/*
 * Checks which parts of the screen a DrawList reports as changed between frames of a running game.
 * NextChanges steps the game once, updates the list from the main camera and returns its boxes.
 * The list remembers the previous update, so the order of calls matters: the first one in a test
 * reports the whole screen.
 */
using Selvanto.Desktop.Rendering;
using Selvanto.Workbench.Driving;

namespace Selvanto.Tests;

public class DrawListTests
{
    private readonly DrawList m_list = new();

    [Fact]
    public void A_new_view_or_an_invalidated_one_is_drawn_whole_and_a_board_at_rest_not_at_all()
    {
        using var app = TestApp.Playing(Lots.NoseToTail);
        // Lets the board come to rest, or the second update would not be empty.
        app.Run(2);

        Assert.Equal([new Box(Vector2.Zero, Screen.Size)], NextChanges(app));
        Assert.Empty(NextChanges(app));

        m_list.Invalidate();
        Assert.Equal([new Box(Vector2.Zero, Screen.Size)], NextChanges(app));
        Assert.Empty(NextChanges(app));
    }

    [Theory]
    [InlineData("moves")]
    [InlineData("changes colour")]
    [InlineData("goes")]
    public void A_car_is_drawn_again_where_it_was_and_where_it_is_and_its_neighbour_is_left_alone(string change)
    {
        using var app = TestApp.Playing(Lots.NoseToTail);
        var car = app.Cars[1];
        var was = HeadlessGame.ScreenPointOf(car.Object);
        app.Run(2);
        // Uses up the first, whole-screen report, which would contain the neighbour as well.
        NextChanges(app);

        switch (change)
        {
            case "moves":
                car.Transform.Position += new Vector3(3, 0, 0);
                break;
            case "changes colour":
                car.SetColor(Lots.GREEN);
                break;
            case "goes":
                car.Object.SetActive(false);
                break;
        }

        var changes = NextChanges(app);
        Assert.Contains(changes, box => box.Contains(was));
        // After a change of colour or a disappearance this is the same point as before; a moved
        // car must be covered in both places.
        Assert.Contains(changes, box => box.Contains(HeadlessGame.ScreenPointOf(car.Object)));
        Assert.DoesNotContain(changes, box => box.Contains(HeadlessGame.ScreenPointOf(app.Cars[0].Object)));
    }

    private List<Box> NextChanges(TestApp app)
    {
        app.Step();
        m_list.Update(Camera.Main, Screen.Size);
        return m_list.Changes;
    }
}

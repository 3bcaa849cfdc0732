/*
 * Compares what is drawn with what the game rules assume: car sizes, seated riders, garage counts,
 * the reach of the ground and the cost of a full lot. Size checks read the meshes directly, while
 * the others build a small level with the Lots helpers, play it in a TestApp and inspect the scene
 * objects.
 */
using Selvanto.Scenes;
using static Selvanto.Tests.Lots;

namespace Selvanto.Tests;

public class ModelTests
{
    [Theory]
    [InlineData(HATCHBACK)]
    [InlineData(VAN)]
    [InlineData(BUS)]
    public void Car_looks_the_size_that_the_rules_take_it_for(int type)
    {
        const float TRIM = 0.04f;
        var shape = CarShape.ByType[type];
        var meshes = CarMeshes.Of(shape);

        // Finds the largest distance from the origin on each axis over all four meshes, so
        // vertices at -0.4 and 0.3 give 0.4. Width and length are therefore compared by half, but
        // height in full, as it is measured up from the ground.
        var reach = new[] { meshes.Body, meshes.Roof, meshes.Arrow, meshes.Interior }
            .SelectMany(mesh => mesh.Vertices.ToArray())
            .Aggregate(Vector3.Zero, (most, vertex) => Vector3.Max(most, Vector3.Abs(vertex.Position)));

        Assert.Equal(CarShape.WIDTH / 2, reach.X, TRIM);
        Assert.Equal(shape.Height, reach.Y, 2 * TRIM);
        Assert.Equal(shape.Length / 2, reach.Z, TRIM);
    }

    [Fact]
    public void Parked_car_shows_its_seats_and_riders_who_have_settled_facing_the_camera()
    {
        // Three reds board, then the blues block the last red, so the car stays parked with a seat
        // free and its riders can be inspected.
        using var app = TestApp.Playing(Row([RED, BLUE], Queue((RED, 3), (BLUE, 4), (RED, 1))));
        var car = app.Cars[0];
        Assert.False(car.m_carRimMesh!.IsRunning);

        app.Drive(0);
        app.Run(0.5f);

        Assert.True(car.m_carRimMesh.IsRunning);
        var riders = car.Object.FindAll<MeshRenderer>().FindAll(renderer => renderer.Object.Name == "Figure");
        Assert.Equal(3, riders.Count);
        Assert.All(riders, rider =>
        {
            Assert.Equal(Vector3.Zero, rider.Transform.LocalPosition);
            Assert.Equal(1, rider.Transform.Forward.Z, 3);
        });
    }

    [Fact]
    public void Count_on_a_garage_reads_upright_whichever_way_the_garage_faces()
    {
        using var app = TestApp.Playing(new LevelDataModel(
            [Garage(-2, -2, DOWN, (RED, HATCHBACK)), Garage(2, -2, LEFT, (BLUE, HATCHBACK)), Car(RED, 0, 0)],
            Queue((RED, 8), (BLUE, 4))));

        // Turns the text's own up direction into world space; a Z of 1 means that it points up the
        // board, whatever the garage's rotation.
        Assert.All(Stage.FindAll<GarageController>(), garage =>
            Assert.Equal(1, Vector3.Transform(Vector3.UnitY, garage.m_tmpCarQuantity.Transform.Rotation).Z, 3));
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1536, 2048)]
    [InlineData(1920, 1080)]
    public void Town_reaches_the_sides_and_foot_of_the_screen_and_cars_leave_beyond_it(int width, int height)
    {
        using var app = TestApp.Playing(OneCar, options => options with { Screen = new(width, height) });
        var camera = Camera.Main!;
        var ground = Stage.FindAll<MeshRenderer>().Single(renderer => renderer.Object.Name == "Ground");

        // Viewport coordinates run from 0 to 1 across the screen, so values below 0 or above 1 lie
        // outside it.
        var seen = ground.Mesh.Vertices.ToArray()
            .Select(vertex => camera.WorldToViewport(ground.Transform.ToWorld(vertex.Position)))
            .ToList();

        Assert.True(seen.Min(point => point.X) < 0 && seen.Max(point => point.X) > 1);
        Assert.True(seen.Min(point => point.Y) < 0);
        // The rear end of a bus that has stopped at the exit point: if this is past the right
        // edge, the whole bus is out of sight.
        var busTail = app.Bays.m_transExitPoint.Position - Vector3.UnitX * CarShape.Bus.Length / 2;
        Assert.True(camera.WorldToViewport(busTail).X > 1);
    }

    [Fact]
    public void Packed_lot_stays_within_what_a_software_rasteriser_can_draw()
    {
        const int CARS = 50;
        // Ten columns 0.8 apart and five rows 1.6 apart. Car 23 stands in column 3 and row 2, at x
        // = 2.4 - 3.6 = -1.2 and z = -3.2 + 0.7 = -2.5.
        using var app = TestApp.Playing(new LevelDataModel(
            [.. Enumerable.Range(0, CARS).Select(i => Car(RED, i % 10 * 0.8f - 3.6f, i / 10 * -1.6f + 0.7f, UP, VAN))],
            Queue((RED, CARS * CarShape.Van.Seats))));

        // The lower bound keeps the test from passing when the cars are not drawn at all.
        Assert.InRange(Renderer.All.Count, CARS, 350);
        Assert.InRange(Renderer.All.OfType<MeshRenderer>().Sum(solid => solid.Mesh.Indices.Length / 3), CARS, 55_000);
    }
}

/*
 * Paints the three vehicles for the house adverts, layer by layer from back to front. Each starts
 * from Ground, which makes the canvas and its soft shadow, then adds outlined bodies and glass,
 * and ends or nearly ends with Fittings for lights and wheels. The drawing calls change the
 * drawing they are given, so loops can drop their results and go on with the same variable. Later
 * shapes cover earlier ones, which makes the order of calls part of the picture.
 */
namespace Selvanto.Scenes;

// Vehicles from the side, facing right, each standing on the bottom edge of a drawing 560 by 400.
internal static partial class AdArt
{
    private const float OUTLINE = 12;
    /// <summary>
    /// With a tyre radius of 50 the wheels reach down to 395, just into the ground shadow, whose
    /// middle is at 392.
    /// </summary>
    private const float AXLE_Y = 345;

    public static Drawing CarInBubbles()
    {
        var car = Ground()
            .Body(new("M50 300V270Q50 222 100 214L142 144Q156 122 186 122H320Q348 122 364 144L414 210L470 222"
                + "Q515 232 515 276V315Q515 345 485 345H80Q50 345 50 315z"), Theme.Red)
            .Glass(new("M138 214L172 156Q178 148 190 148H244V214zM266 148H318Q330 148 338 158L380 214H266z"))
            .Stroke(new("M276 244H304M166 244H194"), Theme.Red.Shade(0.45f), 10)
            .Fittings(50, 515);
        (float X, float Y, float Radius)[] bubbles =
        [
            (132, 118, 40), (196, 94, 46), (262, 104, 32), (74, 170, 26), (60, 70, 20), (330, 50, 24),
            (420, 120, 32), (486, 160, 20), (478, 62, 15), (130, 28, 14),
        ];
        // Bubbles are painted after the car so that they float in front of it. The glint sits up
        // and to the left by 0.4 of the radius: the first bubble, at 132, 118 with radius 40, gets
        // a glint of radius 8 at 116, 102.
        foreach (var (x, y, radius) in bubbles)
        {
            car
                .Fill(Shape.Circle(x, y, radius), Paint.Radial(Colour.White, Theme.World.Haze))
                .Stroke(Shape.Circle(x, y, radius), Theme.Blue.Lighter(0.25f), 5)
                .Fill(Shape.Circle(x - radius * 0.4f, y - radius * 0.4f, radius * 0.2f), Colour.White);
        }

        return car;
    }

    public static Drawing IceCreamVan()
    {
        var van = Ground()
            .Body(new("M232 76H308L270 160z"), Theme.Toffee)
            .Body(Shape.Circle(246, 58, 30), Theme.Green.Lighter(0.55f))
            .Body(Shape.Circle(294, 58, 30), Theme.Pink)
            .Body(Shape.Circle(270, 22, 11), Theme.Red);
        var body = new Shape("M40 170Q40 134 76 134H392Q422 134 436 160L474 232Q520 240 520 280V315Q520 345 490 345H70"
            + "Q40 345 40 315z");
        // Within keeps the pink band inside the body's outline, so a plain box across the full
        // width still follows the rounded corners.
        van
            .Body(body, Theme.Cream)
            .Within(body, paint => paint.Fill(Shape.Box(0, 268, 560, 80), Theme.Pink))
            .Glass(new Shape("M352 160H392Q404 160 410 172L442 234H352z") + Shape.Box(84, 172, 228, 76, 12));
        // The awning comes after the glass so that it hangs over the serving window. Six flaps of
        // 42 run from x 72 to 324, overlapping the window's 84 to 312 at both ends, and even ones
        // are red.
        for (var stripe = 0; stripe < 6; stripe++)
        {
            var flap = Shape.Box(72 + 42 * stripe, 152, 42, 50, 16);
            van.Stroke(flap, Theme.Ink, 6).Fill(flap, stripe % 2 == 0 ? Theme.Red : Colour.White);
        }

        return van.Fittings(40, 520);
    }

    public static Drawing TourBus()
    {
        var bus = Ground();
        Colour[] riders = [Theme.Red, Theme.Blue, Theme.Green, Theme.Purple, Theme.Orange];
        // Riders go in before the bus body, which then hides them from y 128 down and leaves heads
        // and shoulders showing. Seats are 88 apart, so five riders stand at x 100 to 452.
        for (var seat = 0; seat < riders.Length; seat++)
        {
            var x = 100 + 88 * seat;
            bus
                .Body(Shape.Box(x - 27, 92, 54, 70, 24), riders[seat])
                .Body(Shape.Circle(x, 68, 25), riders[seat].Lighter(0.25f))
                .Fill(Shape.Circle(x + 1, 66, 4) + Shape.Circle(x + 15, 66, 4), Theme.Ink);
        }

        bus.Body(Shape.Box(24, 128, 512, 217, 40), Theme.Gold).Stroke(new("M30 262H530"), Theme.Orange, 14);
        // The last window starts at 430 and ends at 506, inside the body's right edge at 536.
        // Another would overrun it.
        for (var window = 0; window < 5; window++)
        {
            bus.Glass(Shape.Box(54 + 94 * window, 164, 76, 72, 14));
        }

        return bus.Fittings(24, 536);
    }

    private static Drawing Ground() =>
        new Drawing(560, 400).Fill(Shape.Ellipse(280, 392, 250, 10), Paint.Soft(Theme.Shadow, 5));

    /// <summary>
    /// The stroke goes first and the fill covers its inner half, so about 6 of the 12 units remain
    /// as an outline around the shape.
    /// </summary>
    private static Drawing Body(this Drawing vehicle, Shape shape, Colour colour) => vehicle
        .Stroke(shape, Theme.Ink, OUTLINE)
        .Fill(shape, Paint.Vertical(colour.Lighter(0.25f), colour.Shade(0.06f)));

    private static Drawing Glass(this Drawing vehicle, Shape shape) => vehicle
        .Stroke(shape, Theme.Ink, OUTLINE / 2)
        .Fill(shape, Paint.Vertical(Theme.World.Haze, Theme.World.Window));

    /// <summary>The lights and the wheels of a body that runs from one x to the other.</summary>
    private static Drawing Fittings(this Drawing vehicle, float rear, float front)
    {
        vehicle
            .Body(Shape.Box(front - 24, 272, 24, 26, 10), Theme.World.Headlight)
            .Body(Shape.Box(rear, 272, 14, 26, 6), Theme.Orange);
        // Wheels are set in from each end of the body. For the car, 50 and 515 give axles at 155
        // and 405.
        foreach (var x in new[] { rear + 105, front - 110 })
        {
            vehicle
                .Fill(Shape.Circle(x, AXLE_Y, 50), Theme.World.Tyre)
                .Fill(Shape.Circle(x, AXLE_Y, 27), Theme.World.Chrome)
                .Fill(Shape.Circle(x, AXLE_Y, 10), Theme.Slate);
        }

        return vehicle;
    }
}

/*
 * Models the open cabin that is seen without the roof: a well with a raised rim, a windscreen, and
 * seats in rows of two. The well's length divided by the number of rows gives RowLength, and
 * SeatAnchors turns that into the places for both the seats drawn here and the passengers.
 */
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

internal sealed partial class CarMeshes
{
    private const float SEAT_X = 0.14f;
    private const float RIM_HEIGHT = 0.05f;

    /// <summary>Passengers sink into the body up to the waist, which from above is as good as sitting.</summary>
    private const float ANCHOR_HEIGHT = WAIST + 0.04f;

    /// <summary>The deck ahead of the seats, which carries the mark while the roof is off.</summary>
    private const float DECK = 0.3f;

    /// <summary>
    /// Fills the rows from the front, -x before +x: seat 3 gets x 0.14 and, as 3 / 2 is 1, lies 1.5
    /// rows behind WellFront.
    /// </summary>
    public IEnumerable<Vector3> SeatAnchors => Enumerable.Range(0, m_shape.Seats).Select(seat =>
        new Vector3(seat % 2 == 0 ? -SEAT_X : SEAT_X, ANCHOR_HEIGHT, WellFront - (seat / 2 + 0.5f) * RowLength));

    private float WellFront => Nose - DECK - 0.06f;

    private float WellRear => 0.1f - Nose;

    /// <summary>
    /// Needs an even seat count of at least 2: 5 would make two rows, and seat 4 would land half a
    /// row behind the well.
    /// </summary>
    private float RowLength => (WellFront - WellRear) / (m_shape.Seats / 2);

    private void AddInterior(MeshBuilder mesh)
    {
        var deck = mesh.At(0, WAIST + Surfaces.LAYER, 0);
        var well = Span(BODY_WIDTH - 0.12f, WellRear, WellFront, 0.07f, steps: 2);
        deck.InEdge().Fill(well);
        deck.InPaint().Loft(
            (well.Grown(0.05f), -0.04f), (well.Grown(0.04f), RIM_HEIGHT), (well.Grown(0.005f), RIM_HEIGHT), (well, 0));
        deck.At(0, 0, Nose - 0.185f).Mark(0.22f);
        var windscreen = Contour.Box(0.5f, 0.04f, 0.015f, steps: 1);
        deck.At(0, 0, WellFront + 0.015f).InTrim(World.Window).Extrude(windscreen, 0.1f);

        foreach (var anchor in SeatAnchors)
        {
            // Drops the anchor's height, since the deck already lies at the waist.
            var seat = deck.At(anchor.X, 0, anchor.Z);
            seat.At(0, 0, 0.01f).InTrim(Cream).Fill(Contour.Box(0.215f, 0.22f, 0.06f), 0.02f);
            seat.At(0, 0, -0.095f).InAccent().Extrude(Contour.Box(0.215f, 0.06f, 0.02f, steps: 1), 0.07f);
        }
    }
}

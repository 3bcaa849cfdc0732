/*
 * Feeds boxes one by one to Include and checks the resulting list pixel by pixel on a 100 by 100
 * grid.
 */
using Selvanto.Desktop.Rendering;

namespace Selvanto.Tests;

public class BoxesTests
{
    /// <summary>
    /// Serves both as the allowance given to Include and as the bound on needless pixels per box.
    /// </summary>
    private const float SPARE = 100;

    /// <summary>
    /// The number is how many boxes must remain. The two crossing at the corners cover 3100 pixels,
    /// but one box around both would take 4900, far over the allowance, so they become 3 boxes
    /// without overlap.
    /// </summary>
    public static TheoryData<string, Box[], int> Cases => new()
    {
        { "nearly the same box, moved by a pixel", [new(10, 10, 40, 20), new(11, 10, 40, 20)], 1 },
        { "two that cross at the corners", [new(0, 0, 40, 40), new(30, 30, 40, 40)], 3 },
        { "one inside another", [new(0, 0, 40, 40), new(10, 10, 5, 5)], 1 },
        { "two far apart", [new(0, 0, 10, 10), new(50, 50, 10, 10)], 2 },
        { "a third across the cut of two", [new(0, 0, 40, 40), new(30, 30, 40, 40), new(20, 20, 40, 10)], 4 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Boxes_hold_every_pixel_that_was_added_none_twice_and_little_more(string what, Box[] added, int count)
    {
        var boxes = new List<Box>();
        foreach (var box in added)
        {
            boxes.Include(box, SPARE);
        }

        var pixels = Enumerable.Range(0, 100).SelectMany(x => Enumerable.Range(0, 100).Select(y => new Vector2(x, y)))
            .ToList();
        int Covering(IEnumerable<Box> within, Vector2 pixel) => within.Count(box => Inside(box, pixel));
        Assert.True(boxes.Count == count, $"{what}: {boxes.Count} boxes");
        Assert.All(pixels, pixel => Assert.True(Covering(boxes, pixel) <= 1, $"{what}: {pixel} is in two boxes"));
        Assert.All(pixels.Where(pixel => Covering(added, pixel) > 0), pixel => Assert.Equal(1, Covering(boxes, pixel)));
        // Counts pixels that no added box asked for; 3 boxes may hold fewer than 300.
        Assert.True(pixels.Count(pixel => Covering(boxes, pixel) > Covering(added, pixel)) < count * SPARE, what);
    }

    /// <summary>
    /// The far edges are outside: a box at 0 that is 10 wide holds pixel 9 but not 10, so boxes
    /// that touch share no pixel.
    /// </summary>
    private static bool Inside(Box box, Vector2 pixel) =>
        pixel.X >= box.X && pixel.Y >= box.Y && pixel.X < box.Max.X && pixel.Y < box.Max.Y;
}

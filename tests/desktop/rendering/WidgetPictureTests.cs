/*
 * Checks that a widget picture's pixels do not depend on how it is painted: in a batch or alone,
 * and as a cut-out or as part of the whole. Both tests rasterise the same description twice and
 * compare the bytes exactly, with no tolerance.
 */
using Selvanto.Desktop.Rendering;
using Selvanto.Scenes;

namespace Selvanto.Tests;

public class WidgetPictureTests
{
    [Fact]
    public void Pictures_painted_together_on_several_cores_are_each_the_picture_painted_alone()
    {
        // Gradients, soft shadows, clips, outlined and wrapped lettering, and pixels, at the scales of two windows.
        var pixels = new Texture(2, 1, [255, 0, 0, 255, 0, 0, 255, 128]);
        // Eight pictures at each of two scales make 16.
        var pictures = new[] { 0.5f, 0.37f }.SelectMany(scale => new WidgetPicture[]
        {
            new(new Vector2(2.6f * MainGameUtils.REFERENCE_WIDTH), scale) { Texture = AdArt.Rays(Theme.Purple).Texture },
            new(new Vector2(1080), scale) { Texture = Illustrations.Rays.Texture },
            new(new Vector2(920, 1290), scale) { Texture = Skin.Panel(920, 1290).Texture },
            new(new Vector2(440, 160), scale) { Texture = Skin.Button(Theme.Green, 440, 160).Texture },
            new(new Vector2(200), scale) { Texture = Icons.Close.Texture },
            new(new Vector2(700, 200), scale) { Label = ("Ads pay for your boosters, so watch one.", Theme.Body) },
            new(new Vector2(400, 90), scale) { Label = ("You win!", Theme.Title) },
            new(new Vector2(64), scale) { Texture = pixels },
        }).ToList();

        // Each picture goes in twice, so that equal ones are also painted within the same batch of
        // 32.
        var together = WidgetPicture.Rasterise([.. pictures, .. pictures]);

        var alone = pictures.Select(picture => picture.Rasterise()).ToList();
        // The remainder leads both copies to the same reference: with 16 pictures, bitmaps 4 and
        // 20 are both compared with alone[4].
        Assert.All(
            together.Select((bitmap, i) => (Bitmap: bitmap, Alone: alone[i % pictures.Count])),
            pair => Assert.True(pair.Bitmap.GetPixelSpan().SequenceEqual(pair.Alone.GetPixelSpan())));
        Array.ForEach([.. together, .. alone], bitmap => bitmap.Dispose());
    }

    [Theory]
    [InlineData(0.5f, 432, 336, 540, 960)]
    [InlineData(0.37f, 301, 250, 399, 711)]
    [InlineData(0.5f, 0, 0, 17, 1630)]
    public void A_picture_painted_in_part_is_that_part_of_the_picture_painted_whole(
        float scale, int x, int y, int width, int height)
    {
        var whole = new WidgetPicture(new Vector2(2.6f * MainGameUtils.REFERENCE_WIDTH), scale)
        {
            Texture = AdArt.Rays(Theme.Blue).Texture,
        };
        // The box is in pixels of the scaled picture, not in the units of its size.
        var shown = new Box(x, y, width, height);

        using var all = whole.Rasterise();
        using var part = (whole with { Shown = shown }).Rasterise();

        Assert.Equal((width, height), (part.Width, part.Height));
        for (var row = 0; row < height; row++)
        {
            // Finds the row in the whole picture at 4 bytes a pixel. For the box at 301, 250, row
            // 2 starts at pixel 252 x all.Width + 301. The part is compared row by row because its
            // rows are shorter than the whole picture's.
            var expected = all.GetPixelSpan().Slice(((y + row) * all.Width + x) * 4, width * 4);
            Assert.True(part.GetPixelSpan().Slice(row * part.RowBytes, width * 4).SequenceEqual(expected), $"Row {row}");
        }
    }
}

/*
 * Builds the `avatars` command, which paints one square PNG for each entry of a colour list and
 * writes it to the Avatar folder under the content folder. Create only wires the command up; the
 * drawing and writing happen in its action, where Portrait tints nearly every shape from the one
 * base colour.
 */
using System.CommandLine;
using Selvanto.Desktop.Rendering;

namespace Selvanto.Workbench.Pictures;

/// <summary>Paints the portraits of the bot players, "test_bot_1" and onwards: a passenger in a cap.</summary>
internal static class AvatarsCommand
{
    private const int SIDE = 128;

    /// <summary>
    /// The position decides the file name: index 0 becomes test_bot_1.png, so reordering the list
    /// repaints existing bots.
    /// </summary>
    private static readonly int[] m_colours = [0xE5383B, 0x2D6CF6, 0xFFD21F, 0x2FB344];
    private static readonly Colour m_ink = Colour.Hex(0x3A4150);

    public static Command Create()
    {
        var command = new Command("avatars", "Paint the bots' avatars into content/.");
        command.SetAction(_ =>
        {
            var folder = Directory.CreateDirectory(Path.Combine(Repository.ContentFolder, "Avatar")).FullName;
            foreach (var (index, colour) in m_colours.Index())
            {
                var png = new SkiaImageCodec().EncodePng(new Texture(Portrait(Colour.Hex(colour))));
                File.WriteAllBytes(Path.Combine(folder, $"test_bot_{index + 1}.png"), png);
            }
        });
        return command;
    }

    /// <summary>
    /// Later shapes cover earlier ones, so the cap must follow the head, and the star the cap. The
    /// coordinates are written for a square of 128 and do not follow SIDE.
    /// </summary>
    private static Drawing Portrait(Colour colour) => new Drawing(SIDE, SIDE)
        .Fill(Shape.Box(0, 0, SIDE, SIDE), Paint.Vertical(colour.Lighter(0.9f), colour.Lighter(0.7f)))
        .Fill(Shape.Ellipse(64, 134, 44, 40), colour.Darker(0.12f))
        .Fill(Shape.Circle(64, 62, 38), Paint.Vertical(colour.Lighter(0.55f), colour.Lighter(0.3f)))
        .Fill(new Shape("M26 52a38 34 0 0 1 76 0z") + Shape.Box(22, 47, 84, 9, 4.5f), colour)
        .Fill(Shape.Star(64, 35, 10, 4.5f), Colour.White)
        .Fill(Shape.Ellipse(51, 69, 4, 5.5f) + Shape.Ellipse(77, 69, 4, 5.5f), m_ink)
        .Stroke(new Shape("M54 82q10 9 20 0"), m_ink, 3.5f);
}

/*
 * Draws the track, handle and status disc of a switch, with one sprite for each state. isOn is
 * part of each cache key here, so both states are kept, and a change of state means showing the
 * other sprite. Slate marks off; green, or the disc's own colour, marks on.
 */
namespace Selvanto.Scenes;

// The parts of a sliding switch.
internal static partial class Skin
{
    public static Sprite SwitchTrack(bool isOn) =>
        Cached((nameof(SwitchTrack), isOn), Theme.SWITCH_WIDTH, Theme.SWITCH_HEIGHT, drawing =>
        {
            // The word leaves a square of the track's height free for the handle. On a track of
            // 200 by 80 it would span 20 to 106 when on, and 94 to 180 when off.
            var (colour, height) = (isOn ? Theme.Green : Theme.Slate, drawing.Size.Y);

            // The word stands at the end that the handle has left.
            var word = new Box(isOn ? 20 : height + 14, 0, drawing.Size.X - height - 34, height);
            drawing
                .Fill(Shape.Box(drawing.Bounds, height), colour.Shade(0.55f))
                .Fill(Shape.Box(drawing.Bounds.Inset(Theme.LINE), height), Paint.Vertical(colour.Shade(0.2f), colour))
                .Write(isOn ? "ON" : "OFF", word, Theme.Caption with { Size = 36, Outline = colour.Shade(0.55f) });
        });

    public static Sprite SwitchHandle(bool isOn) =>
        Cached((nameof(SwitchHandle), isOn), Theme.SWITCH_HANDLE_SIZE, Theme.SWITCH_HANDLE_SIZE, drawing =>
        {
            // The state's colour shows only in the shaded rim and in the dot, whose radius is a
            // seventh of the size.
            var (colour, size) = (isOn ? Theme.Green : Theme.Slate, drawing.Size.X);
            drawing
                .DropShadow(drawing.Bounds.Inset(Theme.LINE), size)
                .Fill(Shape.Box(drawing.Bounds, size), colour.Shade(0.55f))
                .Fill(Shape.Box(drawing.Bounds.Inset(Theme.LINE), size), Paint.Vertical(Colour.White, Theme.Sand))
                .Fill(Shape.Circle(size / 2, size / 2, size / 7), colour);
        });

    /// <summary>An icon on a disc, which is grey and struck through while its switch is off.</summary>
    public static Sprite SwitchStatus(Sprite icon, Colour colour, bool isOn) =>
        Cached((icon, colour, isOn), Theme.SWITCH_HANDLE_SIZE, Theme.SWITCH_HANDLE_SIZE, drawing =>
        {
            var (disc, size) = (isOn ? colour : Theme.Slate, drawing.Size.X);
            // Place works from the icon's Drawing, so the icon must be a sprite whose texture has
            // one.
            drawing
                .Fill(Shape.Box(drawing.Bounds, size), Paint.Vertical(disc.Lighter(0.2f), disc.Shade(0.08f)))
                .Place(icon.Texture.Drawing!, drawing.Bounds.Inset(size * 0.16f));
            if (!isOn)
            {
                // Ink 15 wide under red 8 wide leaves a 3.5 edge on each side, which sets the
                // stroke off from the icon.
                var stroke = Shape.Line(new Vector2(size * 0.2f), new Vector2(size * 0.8f));
                drawing.Stroke(stroke, Theme.Ink, 15).Stroke(stroke, Theme.Red, 8);
            }
        });
}

/*
 * Lists the horizontal placements for text, Centre being the default value as the first.
 */
namespace Selvanto.Platform.Widgets;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

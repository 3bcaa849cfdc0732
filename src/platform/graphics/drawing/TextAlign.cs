/*
 * Centre comes first, so a TextStyle that sets no Align is centred.
 */
namespace Selvanto.Platform.Graphics;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

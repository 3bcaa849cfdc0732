/*
 * Supplies a made-up safe area for the device chosen in Sim, which GetSafeArea prefers to the
 * screen's own. Each device has two boxes, picked by orientation and scaled to pixels.
 */
namespace Selvanto;

// Pretending to be a phone with a notch, which only the workbench can do.
internal sealed partial class SafeArea
{
    // Fractions of the screen: upright, then on its side.
    private static readonly Box[] NSA_iPhoneX = [new(0, 0.04f, 1, 0.905f), new(0.055f, 0.055f, 0.89f, 0.945f)];
    private static readonly Box[] NSA_iPhoneXsMax = [new(0, 0.04f, 1, 0.91f), new(0.05f, 0.05f, 0.9f, 0.95f)];
    private static readonly Box[] NSA_Pixel3XL_LSL = [new(0, 0, 1, 0.94f), new(0, 0, 0.94f, 1)];
    private static readonly Box[] NSA_Pixel3XL_LSR = [new(0, 0, 1, 0.94f), new(0.06f, 0, 0.94f, 1)];

    /// <summary>
    /// A reset puts Sim back to None, so a simulated notch does not carry over into the next run.
    /// </summary>
    static SafeArea() => App.OnReset(() => Sim = SimDevice.None);

    public enum SimDevice
    {
        None = 0,
        iPhoneX = 1,
        iPhoneXsMax = 2,
        Pixel3XL_LSL = 3,
        Pixel3XL_LSR = 4,
    }

    public static SimDevice Sim { get; set; }

    private static Box? SimulatedSafeArea()
    {
        var shapes = Sim switch
        {
            SimDevice.iPhoneX => NSA_iPhoneX,
            SimDevice.iPhoneXsMax => NSA_iPhoneXsMax,
            SimDevice.Pixel3XL_LSL => NSA_Pixel3XL_LSL,
            SimDevice.Pixel3XL_LSR => NSA_Pixel3XL_LSR,
            _ => null,
        };
        // Null sends GetSafeArea on to the real screen, both for None and outside the editor,
        // whatever Sim says.
        if (shapes is null || !App.Options.IsEditor)
        {
            return null;
        }

        // Every orientation other than Portrait takes the sideways box.
        var shape = shapes[Screen.Orientation == ScreenOrientation.Portrait ? 0 : 1];
        // On a 1000 × 2000 screen the upright iPhoneX box starts at y = 80 and is 1810 high, which
        // leaves 110 pixels at the top.
        return new Box(shape.Min * Screen.Size, shape.Size * Screen.Size);
    }
}

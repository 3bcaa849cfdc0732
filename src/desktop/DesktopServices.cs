using Selvanto.Desktop.Rendering;

namespace Selvanto.Desktop;

/// <summary>The providers that need a window or a native library.</summary>
internal static class DesktopServices
{
    public static ServiceSet Create(FrameRenderer renderer)
    {
        var services = new ServiceSet();
        return services;
    }
}

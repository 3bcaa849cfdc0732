/*
 * Gathers the desktop providers that DesktopHost passes to the game at launch, each offered as a
 * factory rather than a finished object.
 */
using Selvanto.Desktop.Audio;
using Selvanto.Desktop.Rendering;
using Selvanto.Platform.Audio;
using Selvanto.Platform.Services;

namespace Selvanto.Desktop;

/// <summary>The providers that need a window or a native library.</summary>
internal static class DesktopServices
{
    public static ServiceSet Create(FrameRenderer renderer)
    {
        var services = new ServiceSet();
        // This factory can yield null, when SDL's audio does not start or no playback device
        // opens.
        services.Offer<IAudioOutput>(SdlAudioOutput.TryOpen);
        services.Offer<IImageCodec>(() => new SkiaImageCodec());
        services.Offer<IHaptics>(() => new GamepadHaptics());
        services.Offer<IBrowser>(() => new SdlBrowser());
        services.Offer<IScreenCapture>(() => new ScreenCapture(renderer));
        services.Offer<IGraphicsCache>(() => new GraphicsCache(renderer));
        return services;
    }
}

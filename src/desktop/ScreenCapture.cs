using Selvanto.Desktop.Rendering;
using Selvanto.Platform.Services;

namespace Selvanto.Desktop;

/// <summary>Takes pictures at the size of the game's screen, whatever the size of the window.</summary>
internal sealed class ScreenCapture(FrameRenderer renderer) : IScreenCapture
{
    // Posted work runs before the next frame's updates, when everything still stands as this frame left it.
    public void Capture(string path) => MainThread.Post(() =>
    {
        try
        {
            DataFolder.Write(path, renderer.CapturePng());
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Report($"The screenshot could not be saved: {failure.Message}");
        }
    });
}

namespace Selvanto.Platform.Services;

/// <summary>Takes pictures of the screen. A host that draws nothing has no provider.</summary>
public interface IScreenCapture
{
    /// <summary>Replaces a file in the data folder with a PNG of this frame, once it has been drawn.</summary>
    void Capture(string path);
}

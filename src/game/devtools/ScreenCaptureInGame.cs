using Selvanto.Platform.Services;

namespace Selvanto;

/// <summary>Saves a screenshot in the data folder at the press of a key.</summary>
internal sealed class ScreenCaptureInGame : Component
{
    public Key captureKey = Key.P;
    public string screenshotFileName = "screenshot.png";

    public void CaptureScreenshot()
    {
        var path = Path.Combine(DataFolder.Root, screenshotFileName);
        App.FindService<IScreenCapture>()?.Capture(path);
        Log.Info($"Screenshot saved to: {path}");
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(captureKey))
        {
            CaptureScreenshot();
        }
    }
}

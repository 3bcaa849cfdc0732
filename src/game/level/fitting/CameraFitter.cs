namespace Selvanto;

/// <summary>Sizes the camera on its object, once, so that the board keeps its width on a tall screen.</summary>
internal sealed class CameraFitter : Component
{
    private const float WIDEST_FITTED_RATIO = 9f / 16;
    private const float PIXELS_PER_UNIT = 100;

    /// <summary>The size on a screen wider than 9:16.</summary>
    internal required float m_defaultOrthorSize;

    public void SetUpCamera()
    {
        var (width, height) = (Screen.Size.X, Screen.Size.Y);
        Object.Get<Camera>().OrthographicSize = width / height <= WIDEST_FITTED_RATIO
            ? height / (2 * PIXELS_PER_UNIT) * (MainGameUtils.REFERENCE_WIDTH / width)
            : m_defaultOrthorSize;
        Enabled = false;
    }

    protected override void OnWake() => SetUpCamera();
}

namespace Selvanto;

/// <summary>Measures between the world, the screen and a canvas.</summary>
internal static class UIExtensions
{
    // Together they come to nothing for the camera of a 9:16 screen, whose size is 9.6.
    private const float LIFT_PER_CAMERA_UNIT = 11.666666f;
    private const float REFERENCE_LIFT = 112;

    /// <summary>Screen pixels to one canvas unit.</summary>
    public static float GetScaleFactor(this Canvas scaler) => scaler.ScaleFactor;

    /// <summary>Where a world point appears, from the canvas's middle and no further out than its edges.</summary>
    public static Vector2 UIToWorldPosition(Canvas canvas, Camera camera, Vector3 target) =>
        (Vector2.Clamp(camera.WorldToViewport(target), Vector2.Zero, Vector2.One) - Anchor.Centre) * canvas.Rect.Size;

    /// <summary>The position at which a widget covers a world point, as the main camera sees it.</summary>
    public static Vector3 WorldToUISpace(Canvas parentCanvas, Vector3 worldPos) =>
        parentCanvas.Rect.ToWorld(new Vector3(parentCanvas.Rect.FromScreen(Camera.Main!.WorldToScreen(worldPos)), 0));

    /// <summary>Lifts a panel that belongs with the board, the more the further the camera has drawn back.</summary>
    public static void FollowBoard(this LayoutRect panel, Camera camera) =>
        panel.AnchoredPosition += Vector2.UnitY * (camera.OrthographicSize * LIFT_PER_CAMERA_UNIT - REFERENCE_LIFT);
}

namespace Selvanto.Platform.Engine;

public enum ScreenOrientation
{
    /// <summary>Not settled yet; a screen never reports it.</summary>
    AutoRotation,
    Portrait,
    Landscape,
}

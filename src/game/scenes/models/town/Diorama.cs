namespace Selvanto.Scenes;

/// <summary>The little street behind the boot screen and the home menu, with a camera of its own.</summary>
internal static class Diorama
{
    public static void Build() => Town.AddCamera(new SceneObject("Camera"));
}

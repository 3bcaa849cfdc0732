namespace Selvanto.Scenes;

internal static class HomeScene
{
    public static readonly SceneDefinition Definition = new(nameof(SceneID.MenuHome), Build);

    private static void Build()
    {
    }
}

namespace Selvanto.Scenes;

internal static class GameplayScene
{
    public static readonly SceneDefinition Definition = new(nameof(SceneID.MainGame), Build);

    private static void Build()
    {
    }
}

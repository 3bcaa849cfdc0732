namespace Selvanto.Scenes;

internal static class LoadingScene
{
    public static readonly SceneDefinition Definition = new(nameof(SceneID.LoadingScene), Build);

    private static void Build()
    {
    }
}

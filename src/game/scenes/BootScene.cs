namespace Selvanto.Scenes;

internal static class BootScene
{
    public static readonly SceneDefinition Definition = new(nameof(SceneID.SplashScreen), Build);

    private static void Build()
    {
        new SceneObject(nameof(SVGameConfig)).Add(new SVGameConfig());
        Stage.Load(SceneID.MainGame);
    }
}

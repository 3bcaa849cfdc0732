namespace Selvanto.Scenes;

internal static class ResultScene
{
    public static readonly SceneDefinition Definition = new(nameof(SceneID.GameResult), Build);

    private static void Build()
    {
        var screen = TitleScreen.Build();
        screen.PlayButton();
    }
}

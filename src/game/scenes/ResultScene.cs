/*
 * Builds the result scene by standing the result panel near the bottom of the title screen.
 */
namespace Selvanto.Scenes;

internal static class ResultScene
{
    public static readonly SceneDefinition Definition = new(nameof(SceneID.GameResult), Build);

    private static void Build() => DevResultPanel.Build(TitleScreen.Build()).At(Anchor.Bottom, 0, 220);
}

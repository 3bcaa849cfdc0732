namespace Selvanto;

/// <summary>The developer's result panel. It moves the developer level on, and leaves the profile alone.</summary>
internal sealed class PopUpGameResult : Component
{
    public void OnClickNextLevel()
    {
        GameCheating.Level++;
        Stage.Load(nameof(SceneID.MainGame));
    }

    public void OnClickReplayLevel() => Stage.Load(nameof(SceneID.MainGame));
}

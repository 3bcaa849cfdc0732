namespace Selvanto;

// Outline: only the members that others already call.
internal sealed class SVSceneManager : SingletonMono<SVSceneManager>
{
    public int CurrentScene => Stage.ActiveScene.Index;
}

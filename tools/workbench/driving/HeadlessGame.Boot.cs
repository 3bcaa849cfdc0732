namespace Selvanto.Workbench.Driving;

// Getting through the boot.
internal partial class HeadlessGame
{
    /// <summary>Launches, and plays until the boot has opened its first scene.</summary>
    /// <param name="level">Replaces the profile's level.</param>
    public void Boot(int? level = null, bool isDebug = false)
    {
        Launch();
        PlayCommand.ApplySwitches(level, isDebug);
        RunUntil(() => Stage.ActiveScene.Index != SceneID.SplashScreen);
    }
}

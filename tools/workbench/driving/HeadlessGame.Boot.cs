using Selvanto.Platform.Services;

namespace Selvanto.Workbench.Driving;

// Getting through the boot.
internal partial class HeadlessGame
{
    /// <summary>Leaves the text where the next launch fetches its remote configuration from.</summary>
    public void ServeRemoteConfig(string json)
    {
        var file = Path.Combine(DataFolder, LocalRemoteConfig.FILE);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }

    /// <summary>Launches, and plays until the boot has opened its first scene.</summary>
    /// <param name="level">Replaces the profile's level.</param>
    public void Boot(int? level = null, bool isDebug = false)
    {
        Launch();
        PlayCommand.ApplySwitches(level, isDebug);
        RunUntil(() => Stage.ActiveScene.Index != SceneID.SplashScreen);
    }
}

using System.Text.Json;
using Selvanto.Platform.Services;

namespace Selvanto.Workbench.Driving;

// Getting through the boot.
internal partial class HeadlessGame
{
    /// <summary>Sets what the next launch fetches as its remote configuration: a key for each property.</summary>
    public void ServeRemoteConfig(object values)
    {
        var file = Path.Combine(DataFolder, LocalRemoteConfig.FILE);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, JsonSerializer.Serialize(values));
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

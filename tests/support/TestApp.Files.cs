using Selvanto.Platform.Services;

namespace Selvanto.Tests;

// The data folder, as it is between runs.
internal sealed partial class TestApp
{
    /// <summary>The player record as the file has it now.</summary>
    public UserDataModel? SavedProfile =>
        Json.Read<UserDataModel>(SaveFiles.Load(GameDataFilePath.USER_DATA, SVGameConfig.SaveSetting));

    public string PathOf(string file) => Path.Combine(DataFolder, file);

    /// <summary>Sets what the next launch fetches as its remote configuration.</summary>
    public void ServeRemoteConfig(object values)
    {
        var file = new FileInfo(PathOf(LocalRemoteConfig.FILE));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, System.Text.Json.JsonSerializer.Serialize(values));
    }
}

namespace Selvanto.Tests;

// The data folder, as it is between runs.
internal sealed partial class TestApp
{
    /// <summary>The player record as the file has it now.</summary>
    public UserDataModel? SavedProfile =>
        Json.Read<UserDataModel>(SaveFiles.Load(GameDataFilePath.USER_DATA, SVGameConfig.SaveSetting));

    public string PathOf(string file) => Path.Combine(DataFolder, file);
}

namespace Selvanto;

// Outline: only the members that others already call.
internal sealed class GameManager : SingletonMono<GameManager>
{
    public RemoteConfigDataModel RemoteConfigData { get; } = new();

    public bool IsVibration => true;

    public bool ChangeViabrtionSetting() => true;

    public void OnTriggerVibration()
    {
    }

    public void UpdateNewRemoteconfig(RemoteConfigDataModel? newRemoteData, bool isSaveFile)
    {
    }

    public void LoadSceneNShowInter(int sceneID, bool isWin) => Stage.Load(sceneID);

    public void ReloadGame()
    {
    }

    public SongDataModel? CurrentSong;

    public void PlayGame() => Stage.Load(SceneID.MainGame);
}

namespace Selvanto;

// The files of songs that do not ship with the game.
internal sealed partial class SoundManager
{
    private static void Download(
        string file, Action success, Action failure, Action<float>? progress, bool isUseURLBackup)
    {
        if (DataFolder.Try(() => DataFolder.CreateFolder(SONG_MP3_PATH)))
        {
            StorageManager.Instance.DownloadFile(file, isEncryption: false, success, failure, progress, isUseURLBackup);
        }
        else
        {
            failure();
        }
    }

    /// <summary>A chart may be a save file; one that was downloaded is plain text.</summary>
    private static string? ReadDownloadedChart(string file)
    {
        var chart = SaveFiles.Load(file, SVGameConfig.SaveSetting);
        DataFolder.Try(() => chart ??= DataFolder.ReadText(file));
        return chart;
    }

    private void DownloadAudio(SongDataModel songData, string file, Action<float>? onDownloadProgress)
    {
        m_listSongDownloading.Add(songData.ID);
        this.PostEvent(SVEventID.LoadSongDownloadStart);
        if (onDownloadProgress is null)
        {
            CurrentDownloadProcess = 0;
        }

        Download(file, OnSuccess, OnFailure, onDownloadProgress ?? OnDownloadProgress, isUseURLBackup: true);

        void OnSuccess()
        {
            m_listSongDownloading.Remove(songData.ID);
            LoadSongMp3(songData, null, reset: false);
        }

        void OnFailure()
        {
            m_listSongDownloading.Remove(songData.ID);
            FailLoad();
        }
    }

    private bool LoadDownloadedAudio(string file)
    {
        var isLoaded = m_fmodHelper.LoadSound(DataFolder.FullPath(file), paused: true, isLoop: true);
        if (!isLoaded)
        {
            // Left in place, it would fail every later load too.
            DataFolder.Try(() => DataFolder.Delete(file));
        }

        return isLoaded;
    }
}

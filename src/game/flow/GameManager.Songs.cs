namespace Selvanto;

// Choosing songs from the catalogue and starting them.
internal sealed partial class GameManager
{
    /// <summary>The song that was started last.</summary>
    public SongDataModel? CurrentSong;

    /// <summary>Goes to the gameplay scene by way of the loading scene, which loads the song.</summary>
    public void PlaySong(SongDataModel songData, string? songPlayType, string? songMode)
    {
        CurrentSong = songData;
        SVSceneManager.Instance.LoadScene(
            SceneID.MainGame, () => SoundManager.Instance.LoadSong(CurrentSong, null), loadAsync: true);
        TrackingManager.Instance.LogSongStart(songData, songPlayType, songMode);
        Preferences.SetInt(SVPlayerPrefsDefine.LAST_SONG_ID, songData.ID);
    }

    public void PlaySong(int id, string? songPlayType)
    {
        if (ListSong.GetSongData(id) is { } song)
        {
            PlaySong(song, songPlayType, songMode: null);
        }
    }

    public void ListenLastSong()
    {
        var id = Preferences.GetInt(SVPlayerPrefsDefine.LAST_SONG_ID, SVGameConfig.Instance.FirstSongID);
        if (!SoundManager.Instance.IsPlayingSong(id) && ListSong.GetSongData(id) is { } song)
        {
            SoundManager.Instance.LoadSongListening(song, null, forcePlay: true);
            SoundManager.Instance.PlaySongListen();
        }
    }

    /// <summary>Unowned songs (one at least, if there is one), filled up with the others.</summary>
    public List<SongDataModel> GetRandomSongResult(int count)
    {
        var songs = ListSong.ListSong;
        var unowned = songs.Where(song => !ProfileManager.Instance.IsOwnSong(song)).Take(Math.Max(count, 1)).ToList();
        return [.. unowned.Union(songs).Take(Math.Max(count, unowned.Count))];
    }

    public SongDataModel? GetSongNextSong() =>
        ListSong.ListSong.SkipWhile(song => song != CurrentSong).ElementAtOrDefault(1);

    /// <param name="listString">Tags' names or numbers, joined by underscores. Any other piece is skipped.</param>
    public List<SongTag> ParseStringToListTag(string? listString)
    {
        var tags = new List<SongTag>();
        foreach (var piece in listString?.Split('_') ?? [])
        {
            if (Enum.TryParse<SongTag>(piece, out var tag) && Enum.IsDefined(tag))
            {
                tags.Add(tag);
            }
        }

        return tags;
    }
}

/*
 * Loads, plays and downloads songs through SoundManager, using a shipped song as real audio and a
 * LoopbackServer as the download address. The test framework builds a new instance for each test,
 * so each one starts with its own app, server and empty m_posted, which the constructor's
 * listeners fill with load events in order. A shipped song is loaded when the call returns,
 * whereas a remote one arrives in the background and has to be awaited. Two tests go below the
 * manager and use FMODHelper directly.
 */
using static Selvanto.SVEventID;

namespace Selvanto.Tests;

public sealed class SongTests : IDisposable
{
    private const string CHART = """{"Notes":[]}""";

    /// <summary>
    /// Initializers run from top to bottom, so the app must stay above m_shipped, which reads the
    /// app's content.
    /// </summary>
    private readonly TestApp m_app = TestApp.Empty();
    private readonly LoopbackServer m_server = new();
    private readonly List<SVEventID> m_posted = [];
    private readonly SongDataModel m_remote = new() { ID = 7, SongNameDownload = "far away" };
    private readonly SongDataModel m_shipped = Content.Require<ListSongServersConfig>("ListSongServers").ListSong[0];

    public SongTests()
    {
        foreach (var id in new[] { LoadSongDownloadStart, LoadSongMP3Success, LoadSongSuccess, LoadSongFailed })
        {
            Sound.RegisterListener(id, _ => m_posted.Add(id));
        }

        // The song name contains a space, which is escaped in the requested path.
        m_server.Serve("/Music/far%20away.ogg", ShippedAudio).Serve("/Music/far%20away.json", CHART);
        StorageManager.Instance.SetupURLBackup([m_server.Address]);
    }

    private static SoundManager Sound => SoundManager.Instance;

    private byte[] ShippedAudio => Content.LoadBytes($"Music/{m_shipped.SongNameDownload}.ogg")!;

    public void Dispose()
    {
        m_server.Dispose();
        m_app.Dispose();
    }

    [Fact]
    public void Shipped_song_loads_at_once_and_plays_with_position_pause_pitch_and_loop()
    {
        Sound.LoadSong(m_shipped);
        Assert.Equal([LoadSongMP3Success, LoadSongSuccess], m_posted);
        Assert.Equal(17.76f, Sound.SoundLength);
        Assert.StartsWith("""{"Bpm":125,"Notes":[{"Time":0,"Length":0.24,"Key":67},""", Sound.SongDataString);
        // Loading alone does not start the song, so its time stays at 0.
        AssertTimeAfterASecond(0);

        Sound.PlaySong(2.345f);
        Assert.Equal(2.345f, Sound.GetCurrentSongTime());
        AssertTimeAfterASecond(3.345f);
        Sound.SetPauseSong(true);
        AssertTimeAfterASecond(3.345f);
        Sound.ChangeSpeed(2);
        Sound.ResumeSong(17);
        // At double speed one second moves the song from 17 to 19, past its end at 17.76, so the
        // loop puts it at 1.24.
        AssertTimeAfterASecond(19 - 17.76f);

        // Loading the song that is already loaded also stops it and takes it back to the
        // beginning.
        Sound.LoadSong(m_shipped);
        AssertTimeAfterASecond(0);
    }

    [Fact]
    public void Latency_moves_the_start_but_never_before_the_song()
    {
        Sound.LoadSong(m_shipped);
        GameManager.Instance.RemoteConfigData.MusicTimeLatency = -0.5f;
        // A changed latency is passed on by this call. With -0.5, a start at 1.5 becomes 1, and
        // one at 0.25 would be -0.25 and is held at 0.
        Sound.UpdateMusicLatency();

        Sound.PlaySong(1.5f);
        Assert.Equal(1, Sound.GetCurrentSongTime());
        Sound.PlaySong(0.25f);
        Assert.Equal(0, Sound.GetCurrentSongTime());
    }

    [Fact]
    public void Preview_starts_over_or_stops_when_asked_for_again()
    {
        Sound.LoadSongListening(m_shipped, null, forcePlay: true);
        Sound.PlaySongListen();
        AssertTimeAfterASecond(1);

        // Had the preview simply gone on, the time would be 2 a second later. The same request
        // without forcePlay stops it, yet posts a success event too.
        Sound.LoadSongListening(m_shipped, null, forcePlay: true);
        AssertTimeAfterASecond(1);
        Sound.LoadSongListening(m_shipped, null, forcePlay: false);

        Assert.False(Sound.IsPlayingSong(m_shipped.ID));
        Assert.Equal([LoadSongMP3Success, LoadSongMP3Success, LoadSongMP3Success], m_posted);
    }

    [Fact]
    public void Song_file_larger_than_any_download_fails_to_load_before_it_is_read()
    {
        var path = m_app.PathOf("huge.ogg");
        using (var file = File.Create(path))
        {
            // Setting the length gives the file its size without any content having to be written.
            file.SetLength(BoundedFile.MAX_SONG_BYTES + 1);
        }

        var player = new FMODHelper();
        player.Initialize();
        // Taken after the player is set up, so that only the load is measured. Reading the file
        // into memory would go far beyond the 64 KB allowed below.
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        Assert.False(player.LoadSound(path, paused: true, isLoop: false));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 64 << 10);
    }

    [Fact]
    public void End_test_pauses_a_song_in_its_last_fifth_of_a_second()
    {
        var player = new FMODHelper();
        player.Initialize();
        player.LoadSound(ShippedAudio, paused: false, isLoop: true);

        // Positions are in milliseconds: with 200 left the song is not yet at its end, with 199 it
        // is. The tuple is evaluated from left to right, so IsPlaying is read after IsEndSong has
        // had its chance to pause.
        player.PlaySound(player.SoundLength - 200);
        Assert.Equal((false, true), (player.IsEndSong(), player.IsPlaying));
        player.PlaySound(player.SoundLength - 199);
        Assert.Equal((true, false), (player.IsEndSong(), player.IsPlaying));
    }

    [Fact]
    public void Remote_song_is_downloaded_once_and_found_on_disk_afterwards()
    {
        Sound.LoadSong(m_remote);
        // Asking again while the download is running must not start another one; the count of two
        // requests at the end covers one audio file and one chart.
        Sound.LoadSongMp3(m_remote, null, reset: true);
        AwaitOutcome();

        Assert.Equal([LoadSongDownloadStart, LoadSongMP3Success, LoadSongSuccess], m_posted);
        Assert.Equal((CHART, 1), (Sound.SongDataString, Sound.CurrentDownloadProcess));

        // Loading another song in between forces the remote one to be loaded anew, and its success
        // is there without waiting because both files are on disk.
        Sound.LoadSong(m_shipped);
        Sound.LoadSong(m_remote);
        Assert.Equal(LoadSongSuccess, m_posted[^1]);
        Assert.Equal((m_remote.ID, CHART), (Sound.CurrentSongLoaded, Sound.SongDataString));
        Assert.Equal(2, m_server.Requests.Count);
    }

    [Fact]
    public void Chart_downloads_though_no_audio_has_made_the_folder_and_may_be_a_save_file()
    {
        Sound.LoadSongData(m_remote);
        m_app.AwaitBackground(() => Sound.SongDataString == CHART);

        // This replaces the downloaded chart with one in the save format, which must be decoded on
        // loading.
        SaveFiles.Save("Music/far away.json", "secret", SVGameConfig.SaveSetting);
        Sound.LoadSongData(m_remote);

        Assert.Equal("secret", Sound.SongDataString);
    }

    [Fact]
    public void Audio_that_cannot_be_decoded_fails_the_load_and_is_fetched_afresh_next_time()
    {
        // A network's sign-in page can arrive in place of the file, so the download succeeds but
        // decoding does not.
        m_server.Serve("/Music/far%20away.ogg", "<html>Please sign in</html>");
        Sound.LoadSong(m_remote);
        // The chart is downloaded separately, so it is awaited as well, or it could still be
        // arriving when the server's answer is changed.
        m_app.AwaitBackground(() => m_posted.Count > 1 && Sound.SongDataString == CHART);
        Assert.Equal([LoadSongDownloadStart, LoadSongFailed], m_posted);
        Assert.Equal(-1, Sound.CurrentSongLoaded);

        m_posted.Clear();
        // Good audio helps only if the broken file is no longer on disk, since a file found there
        // would be used without asking the server.
        m_server.Serve("/Music/far%20away.ogg", ShippedAudio);
        Sound.LoadSong(m_remote);
        AwaitOutcome();

        Assert.Equal(LoadSongSuccess, m_posted[^1]);
    }

    [Fact]
    public void Song_whose_id_is_the_mark_for_none_is_not_taken_as_loaded_already()
    {
        // CurrentSongLoaded is -1 when nothing is loaded, so comparing ids alone would skip this
        // load and leave the length at 0.
        m_shipped.ID = -1;

        Sound.LoadSong(m_shipped);

        Assert.NotEqual(0, Sound.SoundLength);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/outside")]
    [InlineData("")]
    public void Song_name_that_leaves_the_music_folder_fails_and_touches_nothing(string name)
    {
        // A file that "../outside" would reach from the music folder; undecodable audio is
        // deleted, so its survival shows that it was not opened as a song.
        DataFolder.Write("outside.ogg", "not a song, so a load would delete it");

        Sound.LoadSong(new SongDataModel { ID = 7, SongNameDownload = name, IsLocal = true });

        // Failure may be posted more than once for one load, so only the kind of event is
        // compared.
        Assert.Equal([LoadSongFailed], m_posted.Distinct());
        Assert.True(DataFolder.Exists("outside.ogg"));
        Assert.False(Directory.Exists(SoundManager.SONG_MP3_PATH));
    }

    private void AwaitOutcome() =>
        m_app.AwaitBackground(() => m_posted.LastOrDefault() is LoadSongSuccess or LoadSongFailed);

    /// <summary>
    /// The tolerance of 5 milliseconds absorbs rounding to whole frames and samples.
    /// </summary>
    private void AssertTimeAfterASecond(float expected)
    {
        m_app.Run(1);
        Assert.Equal(expected, Sound.GetCurrentSongTime(), tolerance: 0.005f);
    }
}

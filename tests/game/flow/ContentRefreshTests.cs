/*
 * Exercises how the game swaps its shipped song catalogue for a newer one from a server.
 * StartAndRefresh launches the app, points it at the loopback server and waits for the background
 * refresh to end; the tests then check the first song's ID, the save files and the server's
 * request log. The version file is requested first, and the catalogue follows if it announces
 * something newer. Song ID 0 means the shipped catalogue is live, 40 the downloaded one.
 */
using Selvanto.Platform.Network;

namespace Selvanto.Tests;

public sealed class ContentRefreshTests : IDisposable
{
    private const string VERSION = "/GameConfigVersion.json";
    private const string CATALOGUE = "/ListSongServers.json";
    private const string VN = "\"ListCountry\":[\"VN\"]";
    private const string NEWER_VERSION = """{"Version":5,"VersionSongServes":2}""";
    private const string NEWER_CATALOGUE = """{"Version":2,"ListSong":[{"ID":40}]}""";

    private readonly InCulture m_culture = new("vi-VN");
    private readonly FaultyDisk m_disk = new() { Victim = GameDataFilePath.LIST_SONG_SERVERS_PATH };
    private readonly LoopbackServer m_server = new LoopbackServer().Serve(VERSION, NEWER_VERSION);
    private readonly TestApp m_app = new();
    /// <summary>
    /// Read inside the RequestLimits factory, so a changed value takes effect when that factory
    /// next runs.
    /// </summary>
    private TimeSpan m_patience = TimeSpan.FromSeconds(30);

    public ContentRefreshTests() => m_app.Configure = options => options with
    {
        Disk = m_disk,
        Services = options.Services.Offer(() => new RequestLimits { RequestTimeout = m_patience }),
    };

    private static int FirstSong => GameManager.Instance.ListSong.ListSong[0].ID;

    private static bool IsVersionSaved => SaveFiles.Exists(VERSION[1..]);

    public void Dispose()
    {
        m_app.Dispose();
        m_server.Dispose();
        m_culture.Dispose();
    }

    [Fact]
    public void Newer_catalogue_goes_live_and_is_read_from_its_file_from_then_on()
    {
        m_server.Serve(CATALOGUE, NEWER_CATALOGUE);

        StartAndRefresh();
        Assert.Equal(40, FirstSong);
        StartAndRefresh();

        Assert.Equal(40, FirstSong);
        // The second start asks for the version alone: version 5 is already stored, and song 40
        // comes from the saved catalogue.
        Assert.Equal([VERSION, CATALOGUE, VERSION], m_server.Requests);
    }

    [Theory]
    [InlineData(NEWER_CATALOGUE, 404, null, null)]
    [InlineData(NEWER_CATALOGUE, 500, null, null)]
    [InlineData(NEWER_CATALOGUE, 200, 10, null)]
    [InlineData(NEWER_CATALOGUE, 200, null, 10)]
    [InlineData("", 200, null, null)]
    [InlineData("""{"Version":2,"ListSong":[null]}""", 200, null, null)]
    [InlineData("""{"error":"busy"}""", 200, null, null)]
    public void Failed_catalogue_changes_nothing_and_is_fetched_again_at_the_next_start(
        string body, int status, int? cut, int? stall)
    {
        m_server.Serve(CATALOGUE, new Reply(body) { Status = status, CutAfter = cut, StallAfter = stall });
        var patience = m_patience;
        // A stalled reply ends by timeout, so that case waits 0.3 s; the others keep 30 s so that
        // a slow machine does not cut them short.
        m_patience = stall is null ? patience : TimeSpan.FromSeconds(0.3);
        StartAndRefresh();
        // The version file must stay unsaved, or the next start would not see version 5 as new and
        // would not fetch again.
        Assert.Equal((0, false), (FirstSong, IsVersionSaved));

        m_server.Serve(CATALOGUE, NEWER_CATALOGUE);
        m_patience = patience;
        StartAndRefresh();

        Assert.Equal((40, true), (FirstSong, IsVersionSaved));
    }

    /// <summary>
    /// Both numbers must rise: 1 with 2 and 5 with 1 are ignored, as are truncated JSON and an
    /// array in place of an object.
    /// </summary>
    [Theory]
    [InlineData("""{"Version":1,"VersionSongServes":2}""")]
    [InlineData("""{"Version":5,"VersionSongServes":1}""")]
    [InlineData("""{"Version":5,""")]
    [InlineData("[5]")]
    public void Version_file_that_announces_nothing_new_is_ignored(string body)
    {
        m_server.Serve(VERSION, body);

        StartAndRefresh();

        Assert.Equal([VERSION], m_server.Requests);
        Assert.False(IsVersionSaved);
    }

    [Fact]
    public void Catalogue_for_a_newer_game_is_dropped_and_not_fetched_again()
    {
        m_server.Serve(CATALOGUE, """{"Version":2,"MinVersionSupport":99,"ListSong":[{"ID":40}]}""");

        StartAndRefresh();
        StartAndRefresh();

        Assert.Equal(0, FirstSong);
        // The version is remembered although its catalogue was dropped, so the second start stops
        // after the version request.
        Assert.Equal([VERSION, CATALOGUE, VERSION], m_server.Requests);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Catalogue_that_fails_to_save_stays_out_of_this_run_and_counts_only_once_it_is_stored(
        int failures, bool isStored)
    {
        m_server.Serve(CATALOGUE, NEWER_CATALOGUE);
        m_disk.WritesToFail = failures;

        StartAndRefresh();

        // One failed write is followed by a successful one; two leave nothing stored. The version
        // file must share the catalogue's fate, since a version stored alone would keep later
        // starts from fetching the catalogue.
        Assert.Equal((0, isStored, isStored), (FirstSong, SaveFiles.Exists(CATALOGUE[1..]), IsVersionSaved));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 40)]
    public void Saved_catalogue_is_read_only_when_its_version_file_is_newer_than_the_shipped_one(
        int savedVersion, int song)
    {
        m_app.Launch();
        SaveFiles.Save(VERSION[1..], $$"""{"Version":{{savedVersion}}}""", SVGameConfig.SaveSetting);
        SaveFiles.Save(CATALOGUE[1..], NEWER_CATALOGUE, SVGameConfig.SaveSetting);

        // The refusing address keeps the refresh from bringing anything, so the result depends on
        // the saved files alone.
        StartAndRefresh(LoopbackServer.RefusingAddress);

        Assert.Equal(song, FirstSong);
    }

    /// <summary>
    /// A song index beats a country, and a country beats a region. The first usable region wins: "A
    /// ?" is escaped to A%20%3F, while "a/b", ".." and "a\b" are passed over. Country codes match
    /// by case, and no match gives the plain name and "global".
    /// </summary>
    [Theory]
    [InlineData($$"""{{{VN}},"ListRegion":[{"ID":"SEA",{{VN}}}]}""", 0, "_VN", "VN")]
    [InlineData("""{"ListCountry":["VN"]}""", 7, "_7", null)]
    [InlineData("""{"ListCountry":["vn"]}""", 0, "", "global")]
    [InlineData($$"""{"ListRegion":[{"ID":"A ?",{{VN}}},{"ID":"B",{{VN}}}]}""", 0, "_A%20%3F", "A ?")]
    [InlineData($$"""{"ListRegion":[{"ID":"a/b",{{VN}}},{"ID":"B",{{VN}}}]}""", 0, "_B", "B")]
    [InlineData($$"""{"ListRegion":[{"ID":"..",{{VN}}},{"ID":"a\\b",{{VN}}}]}""", 0, "", "global")]
    [InlineData("""{"ListRegion":[null]}""", 0, "", "global")]
    public void Location_picks_the_catalogue_but_cannot_steer_its_path(
        string support, int index, string suffix, string? reported)
    {
        m_app.ServeRemoteConfig(new { LocalizeSupport = support, SongIndex = index });
        // The app starts here and again in StartAndRefresh, and the location is expected to be
        // reported twice.
        m_app.Boot();

        StartAndRefresh();

        Assert.Equal([VERSION, $"/ListSongServers{suffix}.json"], m_server.Requests);
        Assert.Equal(
            reported is null ? [] : [reported, reported],
            m_app.Events.Where(sent => sent.Name == "user_location_detected").Select(sent => sent["id"]));
        Assert.Equal(0, FirstSong);
    }

    private void StartAndRefresh(string? address = null)
    {
        m_app.Launch();
        SVGameConfig.Instance.URLStorages = [address ?? m_server.Address];
        m_app.AwaitBackground(() => !GameManager.Instance.IsRefreshingContent);
    }
}

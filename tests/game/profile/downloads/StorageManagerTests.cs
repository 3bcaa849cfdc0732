/*
 * Runs real downloads through the shared StorageManager against loopback servers and checks which
 * address is tried, what the callbacks and events report and what is left on disk. A test creates
 * its TestApp, scripts the servers' replies, hands over the addresses with SetupURLBackup and then
 * calls Download, which starts the transfer and waits for an outcome. Tests that need to cancel or
 * encrypt call Start and do the waiting themselves. Callbacks write to m_outcomes, which each
 * Start clears, and to m_progress, which keeps growing for the whole test.
 */
using Selvanto.Platform.Network;

namespace Selvanto.Tests;

public sealed class StorageManagerTests : IDisposable
{
    private const string BODY = "0123456789";

    private readonly LoopbackServer m_primary = new();
    /// <summary>
    /// Serves the body at "/file" from the start, whereas m_primary has no reply until a test gives
    /// it one.
    /// </summary>
    private readonly LoopbackServer m_backup = new LoopbackServer().Serve("/file", BODY);
    private readonly List<string> m_outcomes = [];
    private readonly List<float> m_progress = [];

    /// <summary>
    /// Looked up on each use, so no instance is held from before the test's app exists.
    /// </summary>
    private static StorageManager Storage => StorageManager.Instance;

    public void Dispose()
    {
        m_primary.Dispose();
        m_backup.Dispose();
    }

    [Fact]
    public void Refused_connection_and_body_cut_short_lead_on_to_the_last_backup()
    {
        using var app = TestApp.Empty();
        m_primary.Serve("/file", new Reply(BODY) { CutAfter = 4 });
        // The order matters: the first address refuses, the second breaks off after 4 of 10
        // characters, and the third delivers the whole body.
        Storage.SetupURLBackup([LoopbackServer.RefusingAddress, m_primary.Address, m_backup.Address]);

        Assert.Equal(["success"], Download(app));

        Assert.Equal((BODY, 1), (DataFolder.ReadText("file"), m_progress[^1]));
        // The first address leaves no event of its own; start events appear just for the addresses
        // tried after it, and the body cut short is followed directly by the next start.
        Assert.Equal(
            [
                $"download_file_backup_url_start id={m_primary.Address}",
                $"download_file_backup_url_start id={m_backup.Address}",
                $"download_file_backup_url_success id={m_backup.Address}",
            ],
            app.EventLines);
    }

    [Theory]
    [InlineData("refuses", false, false)]
    [InlineData("answers 404", true, false)]
    [InlineData("stalls", true, false)]
    [InlineData("never connects", true, true)]
    public void Backup_is_tried_only_when_allowed_and_the_primary_cannot_be_reached(
        string primary, bool useBackups, bool triesBackup)
    {
        var moment = TimeSpan.FromMilliseconds(100);
        // Each row pairs an address with limits that make it fail in its own way. The short limit
        // is set on the one phase under test, so "stalls" runs out of request time after
        // connecting and "never connects" runs out of connect time.
        var (address, limits) = primary switch
        {
            "refuses" => (LoopbackServer.RefusingAddress, new RequestLimits()),
            "answers 404" => (m_primary.Address, new RequestLimits()),
            "stalls" => ($"{m_primary.Address}/slow", new RequestLimits { RequestTimeout = moment }),
            _ => (m_primary.UnansweringAddress, new RequestLimits { ConnectTimeout = moment }),
        };
        using var app = TestApp.Empty(options => options with { Services = options.Services.Offer(() => limits) });
        // Just "/slow/file" is served here, which leaves "/file" on the same server without a
        // reply for the 404 row.
        m_primary.Serve("/slow/file", new Reply(BODY) { StallAfter = 4 });

        // The backup fails too: one that had to answer would be racing the same short limits.
        Storage.SetupURLBackup([address, LoopbackServer.RefusingAddress]);

        // All four rows end in failure, so the outcome can't tell them apart; the backup event
        // checked next does.
        Assert.Equal(["failure"], Download(app, useBackups: useBackups));

        Assert.Equal(triesBackup, app.EventNames.Contains("download_file_backup_url_start"));
        // Matters most for the stalled row, where 4 characters had been sent before the time ran
        // out.
        Assert.False(DataFolder.Exists("file"));
    }

    [Fact]
    public void Download_with_nowhere_to_go_fails_once()
    {
        using var app = TestApp.Empty();
        // No addresses have been handed over yet in this test; the next step covers an empty list.
        Assert.Equal(["failure"], Download(app));

        Storage.SetupURLBackup([]);
        Assert.Equal(["failure"], Download(app));

        Storage.SetupURLBackup([LoopbackServer.RefusingAddress, LoopbackServer.RefusingAddress]);
        Assert.Equal(["failure"], Download(app));

        // This server would answer, so its empty request list shows that being offline stops the
        // download before a request is made.
        Storage.SetupURLBackup([m_backup.Address]);
        app.IsOnline = false;
        Assert.Equal(["failure"], Download(app));
        Assert.Equal("download_file_no_network", app.EventLines.Last());
        Assert.Empty(m_backup.Requests);
    }

    [Fact]
    public void Cancel_reports_the_progress_first_and_then_fails_without_a_backup()
    {
        using var app = TestApp.Empty();
        // The stall keeps the transfer unfinished, so that the cancel has something to stop.
        m_primary.Serve("/file", new Reply(BODY) { StallAfter = 4 });
        Storage.SetupURLBackup([m_primary.Address, m_backup.Address]);
        // Records how many progress reports had come when the event was posted: "posted at 1"
        // shows that progress went first, and its place in the list shows that the failure
        // callback came after the event.
        Storage.RegisterListener(SVEventID.DownloadSongFailed, _ => m_outcomes.Add($"posted at {m_progress.Count}"));

        Start("file");
        Storage.CancelDownloadFile();
        // Waits for two entries, the posted event and the failure callback.
        app.AwaitBackground(() => m_outcomes.Count == 2);

        Assert.Equal(["posted at 1", "failure"], m_outcomes);
        // 4 of the 10 characters had arrived, hence 0.4.
        Assert.Equal([0.4f], m_progress);
        Assert.Equal(["download_file_cancel id=file"], app.EventLines);

        // A cancel that found nothing to stop does not lie in wait for the next download.
        Storage.CancelDownloadFile();
        Storage.SetupURLBackup([m_backup.Address]);
        Assert.Equal(["success"], Download(app));
    }

    [Fact]
    public void Text_of_unannounced_length_reports_no_progress_and_is_stored_encrypted()
    {
        using var app = TestApp.Empty();
        m_primary.Serve("/file", new Reply(BODY) { AnnouncesLength = false });
        Storage.SetupURLBackup([m_primary.Address]);

        Start("file", isEncryption: true);
        app.AwaitBackground(m_outcomes.Any);

        // Without an announced length there is no total to divide by, so the single report stays
        // at 0 although the download succeeds.
        Assert.Equal([0f], m_progress);
        // Reading with the save setting must give the text back, while the raw file must not show
        // it.
        Assert.Equal(BODY, SaveFiles.Load("file", SVGameConfig.SaveSetting));
        Assert.DoesNotContain(BODY, DataFolder.ReadText("file"));
    }

    [Theory]
    [InlineData("", "/Music/a%20b%3F%23.ogg")]
    [InlineData("127.0", "/Music%2Fa%20b%3F%23.ogg?alt=media")]
    public void Name_is_escaped_once_at_every_address(string cloudMarker, string path)
    {
        using var app = TestApp.Empty();
        DownloadSettings.Current.CloudStorageHostMarker = cloudMarker;
        // Cutting the body short sends the same name on to the backup, so one download shows the
        // path used at both addresses. A space must arrive as %20; escaping it twice would give
        // %2520.
        m_primary.Serve(path, new Reply(BODY) { CutAfter = 4 });
        Storage.SetupURLBackup([m_primary.Address, m_backup.Address]);

        Download(app, "Music/a b?#.ogg");

        Assert.Equal([path, path], m_primary.Requests.Concat(m_backup.Requests));
    }

    [Theory]
    [InlineData("/file")]
    [InlineData("../file")]
    [InlineData("Music/../file")]
    [InlineData("..\\file")]
    public void Name_that_leaves_its_folder_fails_without_a_request(string name)
    {
        using var app = TestApp.Empty();
        Storage.SetupURLBackup([m_backup.Address]);

        // The backup serves "/file", so a name cleaned up to "file" would succeed. "Music/../file"
        // is refused too, although it resolves to a place inside the data folder.
        Assert.Equal(["failure"], Download(app, name));

        Assert.Empty(m_backup.Requests);
    }

    [Fact]
    public void Write_that_fails_midway_leaves_no_file()
    {
        using var app = TestApp.Empty(options => options with { Disk = new FaultyDisk { WritesToFail = 1 } });
        Storage.SetupURLBackup([m_backup.Address]);

        Assert.Equal(["failure"], Download(app));

        // Looks at the folder itself and not for one name, so a leftover under a temporary name
        // would fail the test as well.
        Assert.Empty(Directory.GetFiles(app.DataFolder));
        Assert.Equal(["download_file_failed"], app.EventNames);
    }

    private void Start(string name, bool isEncryption = false, bool useBackups = true)
    {
        m_outcomes.Clear();
        Storage.DownloadFile(
            name,
            isEncryption,
            () => m_outcomes.Add("success"),
            () => m_outcomes.Add("failure"),
            m_progress.Add,
            useBackups);
    }

    /// <summary>
    /// Returns the live m_outcomes list, not a copy: check it before the next Start clears it.
    /// </summary>
    private List<string> Download(TestApp app, string name = "file", bool useBackups = true)
    {
        Start(name, useBackups: useBackups);
        app.AwaitBackground(m_outcomes.Any);
        return m_outcomes;
    }
}

/*
 * Checks the log that local analytics write to, from an event down to the lines on disk. The tests
 * run against a TestApp and let background work finish through AwaitBackground. Two read the files
 * back, and the third swaps in a disk that blocks and then throws.
 */
using System.Text.Json.Nodes;
using Selvanto.Platform.Services;

namespace Selvanto.Tests;

public sealed class ServiceLogTests
{
    private const string FILE = "services/test.jsonl";

    [Fact]
    public void Analytics_reach_the_disk_by_themselves_one_line_an_event()
    {
        using var app = TestApp.Empty();
        using var analytics = new LocalAnalytics();
        var file = DataFolder.FullPath(LocalAnalytics.FILE);
        // Logged while collecting is still off, so the Single call below fails if this event
        // reaches the file.
        analytics.LogEvent("not collected", []);
        analytics.IsCollecting = true;

        analytics.LogEvent("won", [new("level", "1\n\"2\""), new("coins", 5), new("ratio", double.NaN)]);
        // Waiting for bytes before Dispose proves that the write needs no closing flush. A new
        // FileInfo is made for each check because an instance caches what it first saw.
        app.AwaitBackground(() => new FileInfo(file) is { Exists: true, Length: > 0 });
        analytics.Dispose();

        var line = JsonNode.Parse(File.ReadLines(file).Single())!.AsObject();
        Assert.Equal(Clock.UtcNow, (DateTime)line["time"]!);
        Assert.Equal("won", (string?)line["event"]);
        // JSON has no number for NaN, so it is expected as text.
        var parameters = JsonNode.Parse("""{"level":"1\n\"2\"","coins":5,"ratio":"NaN"}""");
        Assert.True(JsonNode.DeepEquals(parameters, line["params"]));
    }

    [Fact]
    public void Full_log_makes_way_for_the_newest_lines()
    {
        using var app = TestApp.Empty();

        foreach (var letter in "abcde")
        {
            // Each line takes just over two fifths of the limit, so two fit and a third does not:
            // "c" pushes "ab" into the old file, then "e" replaces that with "cd".
            using var log = new ServiceLog(FILE);
            log.Add(json => json.WriteString("text", new string(letter, ServiceLog.MAX_BYTES * 2 / 5)));
        }

        Assert.Equal(["e", "cd"], [LettersIn(FILE), LettersIn($"{FILE}.old")]);

        // A line ends with the letter, a quote and a brace, so the third character from the end is
        // the letter.
        static string LettersIn(string file) =>
            string.Concat(File.ReadLines(DataFolder.FullPath(file)).Select(line => line[^3]));
    }

    [Fact]
    public void Disk_that_hangs_and_then_fails_never_reaches_the_game()
    {
        var disk = new StuckDisk();
        using var app = TestApp.Empty(options => options with { Disk = disk });
        var log = new ServiceLog(FILE);
        log.Add(_ => { });
        app.AwaitBackground(() => disk.IsStuck);

        // The first append still holds the disk here. Had this call waited for it, the append
        // would have timed out and cleared IsStuck.
        log.Add(_ => { });
        Assert.True(disk.IsStuck, "Adding a line waited for the disk.");
        disk.GiveUp.SetResult();
        log.Dispose();

        Assert.Empty(app.ErrorOutput);
    }

    private sealed class StuckDisk : Disk
    {
        /// <summary>
        /// Volatile because the appending thread writes it while the test thread polls it.
        /// </summary>
        public volatile bool IsStuck;

        public TaskCompletionSource GiveUp { get; } = new();

        public override void Append(string path, ReadOnlySpan<byte> bytes)
        {
            IsStuck = true;
            // The time limit keeps a failing test from hanging for ever.
            GiveUp.Task.Wait(TimeSpan.FromSeconds(30));
            IsStuck = false;
            throw new IOException("The disk is full.");
        }
    }
}

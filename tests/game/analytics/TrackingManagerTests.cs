/*
 * Checks the names, parameters and running counts of the events that TrackingManager sends. Each
 * test calls the manager inside a TestApp and reads back what arrived, mostly through EventLines,
 * where an event is its name followed by key=value pairs in sending order. Events sent before the
 * service is up are held in a bounded queue, and counts are stored so that they outlive a restart.
 */
namespace Selvanto.Tests;

public sealed class TrackingManagerTests
{
    private static TrackingManager Tracking => TrackingManager.Instance;

    [Fact]
    public void Early_sends_wait_for_the_service_and_the_oldest_give_way()
    {
        using var app = TestApp.Empty();
        // Two more than the queue can hold, so early_0 and early_1 are pushed out and the expected
        // list skips two.
        var names = Enumerable.Range(0, DeferredCalls.CAPACITY + 2).Select(n => $"early_{n}").ToList();
        names.ForEach(Tracking.LogEvent);
        FirebaseManager.Instance.Initialize();
        Assert.Empty(app.Analytics.Received);

        // Initialize alone delivers nothing; the held events go out during this frame, ahead of
        // the one sent after it.
        app.Step();
        Tracking.LogEvent("late");

        Assert.Equal([.. names.Skip(2), "late"], app.Analytics.Received.Select(sent => sent.Name));
    }

    [Fact]
    public void Counted_events_carry_the_connection_and_count_on_through_a_restart()
    {
        using var app = TestApp.Empty();
        Tracking.LogEventAccumulated("game_open");
        // A counted event with an unpaired parameter is dropped whole and uses up no number, so
        // the next call gets count 1. A null value, in contrast, is sent as empty text.
        Tracking.LogEventAccumulated("game_open", "a", "1", "odd");
        app.IsOnline = false;
        Tracking.LogEventAccumulated("game_open", "a", null);
        Assert.Equal(
            ["game_open connection=online accumulated_count=0", "game_open a= connection=offline accumulated_count=1"],
            app.EventLines);

        app.Restart();
        Tracking.LogEventAccumulated("game_open");
        Assert.Equal("2", app.Events.Single()["accumulated_count"]);
    }

    [Fact]
    public void Each_of_the_first_twenty_levels_has_one_checkpoint()
    {
        using var app = TestApp.Empty();

        // Repeating level 5 logs the completion again but no second checkpoint, and 21 lies past
        // the last level that has one.
        Array.ForEach([5, 5, 20, 21], Tracking.LogLevelCompleted);

        Assert.Equal(
            [
                "level_completed level=5", "checkpoint_05", "level_completed level=5",
                "level_completed level=20", "checkpoint_20", "level_completed level=21",
            ],
            app.EventLines);
    }

    [Fact]
    public void Shaped_events_have_their_names_and_parameters_in_any_culture()
    {
        // German writes a decimal comma, which would show up in value=0.5 if the formatting
        // followed the culture.
        using var german = new InCulture("de-DE");
        using var app = TestApp.Empty();

        // Unlike a counted event, a plain one loses just the unpaired key and is still sent.
        Tracking.LogEvent("pairs", "a", "1", "odd");
        Tracking.LogLTVCheckPoint(3, 0.05);
        // The amount becomes hundredths in three digits. 0.7f is slightly less than 0.7, so
        // cutting off its decimals as a double would give 069 instead of 070.
        Tracking.LogLTVCheckPoint(7, 0.7f);
        Tracking.LogVirtualCurrencySpend("coin", 30, "song", 4);
        Tracking.LogAdImpression("Admob", "house", "unit", "banner", 0.5, "USD");
        // Without a platform the same impression is sent under two names, with Admob only under
        // the first.
        Tracking.LogAdImpression(null, "house", "unit", "banner", 0.5, "USD");

        const string IMPRESSION = "ad_source=house ad_unit_name=unit ad_format=banner value=0.5 currency=USD";
        Assert.Equal(
            [
                "pairs a=1",
                "LTV_D3_005",
                "LTV_D7_070",
                "spend_virtual_currency virtual_currency_name=coin value=30 item_name=song level=4",
                $"sv_ad_impression ad_platform=Admob {IMPRESSION}",
                $"sv_ad_impression ad_platform= {IMPRESSION}",
                $"ad_impression ad_platform= {IMPRESSION}",
            ],
            app.EventLines);
    }

    [Fact]
    public void Songs_are_ordered_by_first_play_and_counted_one_by_one()
    {
        using var app = TestApp.Empty();
        // With 49 stored as the highest index, the first new song gets order 50 and the next one
        // 51.
        Preferences.SetInt(SVPlayerPrefsDefine.MAX_INDEX_OF_SONG, 49);
        var song = new SongDataModel { ID = 7, SongNameDownload = "tune", Price = new(PriceType.Free, 0) };

        Tracking.LogSongStart(song, "home", "");
        // The play type and mode are not passed here; they come from the start logged before,
        // where the empty mode became normal.
        Tracking.LogSongFail(song, 40, 12, "miss");
        Tracking.LogSongStart(song, "replay", "hard");
        Tracking.LogSongStart(new SongDataModel { ID = 8 }, "home");

        Assert.Equal(
            [
                "y_play_song_with_order_50 song_name=tune",
                "song_start song_name=tune song_mode=normal song_unlock_type=Free song_play_type=home song_order=50"
                    + " connection=online accumulated_count=0",
                "song_fail song_name=tune song_unlock_type=Free song_play_type=home song_mode=normal song_order=50"
                    + " song_progress=40 song_last_note=12 die_reason=miss connection=online accumulated_count=0",
            ],
            app.EventLines.Take(3));
        // The replay keeps order 50 and raises the count to 1, while the other song starts its own
        // count at 0. These two are the only events left, so order 51 brings no event like
        // y_play_song_with_order_50.
        Assert.Equal(
            [("50", "1"), ("51", "0")],
            app.Events.Skip(3).Select(sent => (sent["song_order"], sent["accumulated_count"])));
    }
}

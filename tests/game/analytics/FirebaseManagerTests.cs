/*
 * Starts FirebaseManager against a remote config file on disk and checks the record held by
 * GameManager, the events posted and the error output. Start writes the file, registers the
 * listeners that fill m_posted, initializes the manager and runs a tenth of a second, so a test
 * must set up its conditions before calling it. A file that is unusable as a whole changes
 * nothing, while a bad value costs only its own field. The last test goes without Start and
 * answers the dependency check itself, from another thread.
 */
using Selvanto.Platform.Services;

namespace Selvanto.Tests;

public sealed class FirebaseManagerTests
{
    private readonly List<SVEventID> m_posted = [];

    private static RemoteConfigDataModel Config => GameManager.Instance.RemoteConfigData;

    private static string RemoteFile => DataFolder.FullPath(LocalRemoteConfig.FILE);

    [Fact]
    public void Fetch_changes_only_the_fields_that_it_has_good_values_for_and_is_saved()
    {
        using var app = TestApp.Empty();

        // The second line holds a number too large for 32 bits and a key the record does not have;
        // the values after it are each of a wrong kind, ending with half a surrogate pair, which
        // is no valid text.
        Start(app, """
            {
              "BannerPosition": 2, "RewardedCanSkip": true, "InterstitialTimeShow": 12.5, "URLGame": "https://a.test",
              "SetLevel": 4294967303, "Unknown": 1,
              "BannerLevelMin": "9", "BannerType": 2.5, "PopupRateUs": 0, "RewardedTimeShow": null,
              "ABSegment": "\ud800"
            }
            """);

        // SetLevel wraps to 32 bits: 4294967303 - 4294967296 = 7. The fields with bad values are
        // left out here, so they must equal the defaults.
        var expected = Json.Write(new RemoteConfigDataModel
        {
            BannerPosition = 2,
            RewardedCanSkip = true,
            InterstitialTimeShow = 12.5f,
            URLGame = "https://a.test",
            SetLevel = 7,
        });
        Assert.Equal(expected, Json.Write(Config));
        Assert.Equal(expected, SaveFiles.Load(GameDataFilePath.REMOTE_CONFIG_PATH, SVGameConfig.SaveSetting));
        Assert.Equal([SVEventID.FirebaseInitSuccess, SVEventID.FirebaseLoadRemoteCompleted], m_posted);
        // All complaints share one message, and their order is not that of the file. The unknown
        // key is not mentioned.
        Assert.Equal(
            $"{RemoteFile}: \"BannerLevelMin\" is not a whole number, \"ABSegment\" is not a text, "
                + "\"RewardedTimeShow\" is not a number, \"BannerType\" is not a whole number and "
                + "\"PopupRateUs\" is not true or false, so the values in force are kept.",
            app.ErrorOutput.Trim());
    }

    /// <summary>
    /// The cases are no text, a JSON null, an array, an object cut short, and an object whose key
    /// is half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"BannerPosition\": 1")]
    [InlineData("""{ "\ud800": 1 }""")]
    public void File_that_is_no_object_is_a_failed_fetch_and_says_so(string text)
    {
        using var app = TestApp.Empty();

        Start(app, text);

        Assert.False(FirebaseManager.Instance.IsLoadRemoteCompleted);
        Assert.Equal([SVEventID.FirebaseInitSuccess], m_posted);
        Assert.Equal($"{RemoteFile} is not a JSON object, so the values in force are kept.", app.ErrorOutput.Trim());
    }

    [Fact]
    public void File_past_the_size_bound_is_a_failed_fetch_and_says_so()
    {
        using var app = TestApp.Empty();

        // Trailing spaces are legal JSON, so only the size, one byte past the bound, can make this
        // fetch fail.
        Start(app, """{ "BannerPosition": 1 }""".PadRight(BoundedFile.MAX_BYTES + 1));

        Assert.Equal(0, Config.BannerPosition);
        Assert.Equal($"{RemoteFile} is larger than 8 MB, so the values in force are kept.", app.ErrorOutput.Trim());
    }

    [Fact]
    public void Record_that_cannot_be_saved_is_live_and_announced_all_the_same()
    {
        using var app = TestApp.Empty();
        // A folder occupying the path of the save file makes the save fail.
        DataFolder.CreateFolder(GameDataFilePath.REMOTE_CONFIG_PATH);

        Start(app, """{ "BannerPosition": 1 }""");

        Assert.Equal(1, Config.BannerPosition);
        Assert.Contains(SVEventID.FirebaseLoadRemoteCompleted, m_posted);
    }

    /// <summary>
    /// Both cases post the completed event without the init event, but only the offline one also
    /// sets IsLoadRemoteCompleted.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Offline_or_without_its_dependencies_the_service_never_starts(bool isOnline, bool hasDependencies)
    {
        using var app = TestApp.Empty();
        app.IsOnline = isOnline;
        app.Analytics.Check = () => Task.FromResult(hasDependencies);
        // This event is sent before the start, so it would reach the analytics if the service came
        // up after all.
        TrackingManager.Instance.LogEvent("held");

        Start(app, "{}");

        Assert.Equal(!isOnline, FirebaseManager.Instance.IsLoadRemoteCompleted);
        Assert.Equal([SVEventID.FirebaseLoadRemoteCompleted], m_posted);
        Assert.Empty(app.Analytics.Received);
    }

    /// <summary>
    /// The routine that sets the user property is still waiting after 9.5 seconds but has given up
    /// by 10.5, so only the earlier answer gets a segment sent.
    /// </summary>
    [Theory]
    [InlineData(9.5f, "unknow")]
    [InlineData(10.5f, null)]
    public void Late_answer_from_another_thread_counts_in_the_next_frame(float seconds, string? segment)
    {
        using var app = TestApp.Empty();
        var check = new TaskCompletionSource<bool>();
        app.Analytics.Check = () => check.Task;
        FirebaseManager.Instance.StartRoutine(FirebaseManager.Instance.SetUserProperti(""));
        app.Run(seconds);

        var thread = new Thread(() => check.SetResult(true));
        thread.Start();
        // Joining makes sure the answer is in before the assertion, which shows that it has no
        // effect until the game runs a frame.
        thread.Join();
        Assert.False(FirebaseManager.IsInitSuccess);
        app.Run(2);

        Assert.True(FirebaseManager.Instance.IsLoadRemoteCompleted);
        Assert.Equal(segment, app.Analytics.UserProperties.GetValueOrDefault("absegment"));
    }

    private void Start(TestApp app, string remoteText)
    {
        DataFolder.CreateFolder("services");
        DataFolder.Write(LocalRemoteConfig.FILE, remoteText);
        // The listeners must be in place before Initialize, or events posted during the start
        // would be missed.
        foreach (var id in (SVEventID[])[SVEventID.FirebaseInitSuccess, SVEventID.FirebaseLoadRemoteCompleted])
        {
            EventDispatcher.Instance.RegisterListener(id, _ => m_posted.Add(id));
        }

        FirebaseManager.Instance.Initialize();
        app.Run(0.1f);
    }
}

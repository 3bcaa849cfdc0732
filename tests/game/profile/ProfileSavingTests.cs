/*
 * Checks when the profile is written, what is written and what happens when the disk or the file
 * fails. Requests are gathered for a short time and written together, while pausing or quitting
 * writes a waiting change at once. The disk is replaced by one that counts replacements and can be
 * told to fail on the user data file. Many tests save a record, quit and boot again in the same
 * data folder to see what survived.
 */
namespace Selvanto.Tests;

public sealed class ProfileSavingTests : IDisposable
{
    private const string FILE = GameDataFilePath.USER_DATA;

    private readonly FaultyDisk m_disk = new() { Victim = FILE };
    private readonly TestApp m_app = new();

    /// <summary>
    /// The disk has to be set before the app starts, so each test calls Boot or Launch itself.
    /// </summary>
    public ProfileSavingTests() => m_app.Configure = options => options with { Disk = m_disk };

    private static ProfileManager Profile => ProfileManager.Instance;

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void New_record_keeps_its_form_and_is_written_with_the_first_accepted_request()
    {
        // Pins the culture, so the date in the expected text does not hang on the machine's own
        // settings.
        using var culture = new InCulture("de-DE");
        m_app.Boot();
        Assert.Null(m_app.SavedProfile);

        Profile.SaveLocalUserData(forceSave: true);
        m_app.Run(0.25f);

        // The expected text is broken up for reading only; the stored one has no line breaks, so
        // they are taken out before comparing.
        Assert.Equal(
            """
            {"FirstTimePlayGame":"14.03.2026 12:00:00","LTVCurrent":0,"D0_AdsCount":0,"D7_AdsCount":0,
            "D7_LevelStartCount":0,"Level":1,"ID":"","FacebookID":"","Name":"","Coin":0,"ListSongOwned":[],
            "ListSongFavorited":[],"IsRemoveAds":false,"IsRated":false,"CountShowRate":0,"ListHighScore":[],
            "AchievementUserValue":"","AchievementPropertiesValue":""}
            """.ReplaceLineEndings(""),
            SaveFiles.Load(FILE, SVGameConfig.SaveSetting));
    }

    [Fact]
    public void Requests_close_together_make_one_write_that_holds_both_changes()
    {
        m_app.Boot();

        Profile.Level = 2;
        m_app.Run(0.1f);
        Profile.Level = 3;
        // The second request came 0.1 seconds after the first, and neither is on disk yet. The one
        // write that follows holds level 3, and setting 3 again asks for no other.
        Assert.Null(m_app.SavedProfile);
        m_app.Run(1);
        Profile.Level = 3;
        m_app.Run(1);

        Assert.Equal((3, 1), (m_app.SavedProfile!.Level, m_disk.Replacements));
    }

    [Fact]
    public void Unforced_request_is_dropped_during_a_level_and_accepted_at_home()
    {
        m_app.Boot();
        Profile.IsRated = true;
        m_app.Run(1);
        // The request was dropped but the value stays in memory, so it goes out later with the
        // name.
        Assert.Null(m_app.SavedProfile);

        Stage.Load(SceneID.MenuHome);
        m_app.Step();
        Profile.Name = "Ada";
        m_app.Run(0.25f);

        Assert.True(m_app.SavedProfile is { IsRated: true, Name: "Ada" });
    }

    [Fact]
    public void Pause_and_quit_write_a_change_at_once_and_nothing_otherwise()
    {
        m_app.Boot();
        Profile.ChangeRemoveAdsStatus(true, forceSave: false);
        // No frame runs between this and the check, so the write must happen inside the call.
        App.SetMinimised(true);
        Assert.True(m_app.SavedProfile!.IsRemoveAds);

        App.SetMinimised(false);
        Profile.Level = 2;
        m_app.Quit();
        m_app.Boot();
        Assert.Equal(2, Profile.Level);

        m_app.Quit();
        // One write for the pause and one for the first quit. The second quit had nothing new to
        // save.
        Assert.Equal(2, m_disk.Replacements);
    }

    /// <summary>
    /// One failure is made good by the second try, so 6 is saved. Two failures use up both tries
    /// and the file still holds 5.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 5)]
    public void Failed_write_is_tried_once_more_and_otherwise_leaves_the_old_file(int failures, int savedLevel)
    {
        PlayUpTo(5);
        m_app.Boot();

        m_disk.WritesToFail = failures;
        Profile.Level = 6;
        m_app.Run(1);
        Assert.Equal(savedLevel, m_app.SavedProfile!.Level);
        // No half-written file may be left beside the real one.
        Assert.Equal([m_app.PathOf(FILE)], Directory.GetFiles(m_app.DataFolder, $"{FILE}*"));

        // The failed change is still waiting, so the pause writes it now that the disk works.
        App.SetMinimised(true);
        Assert.Equal(6, m_app.SavedProfile.Level);
    }

    /// <summary>
    /// A negative level is raised to 1 and 0 is kept, both without setting the file aside. Text
    /// that is empty, cut short or holds a null score gives a new record at level 1, and the old
    /// text is kept as a .damaged copy.
    /// </summary>
    [Theory]
    [InlineData("""{"Level":-3,"Unknown":1}""", 1, false)]
    [InlineData("""{"Level":0}""", 0, false)]
    [InlineData("", 1, true)]
    [InlineData("null", 1, true)]
    [InlineData("""{"Level":7""", 1, true)]
    [InlineData("""{"Level":7,"ListHighScore":[null]}""", 1, true)]
    public void Saved_text_gives_its_level_or_is_kept_under_another_name(string text, int level, bool isSetAside)
    {
        // Launch comes first so that the text can be stored before the profile reads it.
        m_app.Launch();
        SaveFiles.Save(FILE, text, SVGameConfig.SaveSetting);

        Profile.Initialize();

        Assert.Equal(level, Profile.Level);
        Assert.Equal(isSetAside ? text : null, SaveFiles.Load($"{FILE}.damaged", SVGameConfig.SaveSetting));
    }

    /// <summary>
    /// The file holds level 5 but cannot be read at the start, so play begins at 1. Still locked at
    /// the end, it stays at 5; once readable, it wins over level 3 and gives way to level 6.
    /// </summary>
    [Theory]
    [InlineData(1, true, 5)]
    [InlineData(3, false, 5)]
    [InlineData(6, false, 6)]
    public void Record_that_was_locked_at_the_start_gives_way_only_to_more_progress(
        int reached, bool staysLocked, int next)
    {
        PlayUpTo(5);
        using (var locked = Lock())
        {
            m_app.Boot();
            Assert.Equal(1, Profile.Level);
            if (!staysLocked)
            {
                locked.Close();
            }

            Profile.Level = reached;
            m_app.Quit();
        }

        m_app.Boot();
        Assert.Equal(next, Profile.Level);
    }

    [Fact]
    public void Damaged_file_that_cannot_be_moved_yet_is_still_kept_before_it_is_replaced()
    {
        File.WriteAllText(m_app.PathOf(FILE), "scribble");
        // The boot finds a file it cannot read and cannot move aside either. The copy must then be
        // made later, before the first write replaces the file.
        m_disk.IsReadOnly = true;
        m_app.Boot();

        m_disk.Mend();
        Profile.Level = 2;
        m_app.Run(0.25f);

        Assert.Equal(2, m_app.SavedProfile!.Level);
        Assert.Equal("scribble", File.ReadAllText(m_app.PathOf($"{FILE}.damaged")));
    }

    /// <summary>
    /// Sharing nothing makes other attempts to open the file fail until the stream is closed.
    /// </summary>
    private FileStream Lock() => File.Open(m_app.PathOf(FILE), FileMode.Open, FileAccess.Read, FileShare.None);

    /// <summary>
    /// Leaves a saved record at the given level and the app closed, ready for the next boot.
    /// </summary>
    private void PlayUpTo(int level)
    {
        m_app.Boot(level);
        m_app.Quit();
    }
}

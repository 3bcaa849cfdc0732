/*
 * Checks that the player's progress survives a disk that dies, fills up, refuses writes or is
 * shared by two running copies. The constructor leaves a sound record at level 5 and quits; each
 * test then brings its own trouble and compares what a later start finds. Use hands a faulty disk
 * to the app's options, so it must be called before the boot that should meet it. Mend makes the
 * same disk work again.
 */
using Selvanto.Workbench.Driving;

namespace Selvanto.Tests;

public sealed class FailingDiskTests : IDisposable
{
    private const int LEVEL = 5;

    private readonly TestApp m_app = new();

    public FailingDiskTests()
    {
        m_app.PlayLevel(LEVEL, Lots.OneCar);
        m_app.Quit();
    }

    private string[] Leftovers => Directory.GetFiles(m_app.DataFolder, "*.tmp");

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// A save is written to a temporary file and then renamed over the old one. Death at any step
    /// before the rename leaves level 5; after it, the win is on disk and the level is 6.
    /// </summary>
    [Theory]
    [InlineData(nameof(FaultyDisk.Step.BeforeWriting), LEVEL)]
    [InlineData(nameof(FaultyDisk.Step.HalfWritten), LEVEL)]
    [InlineData(nameof(FaultyDisk.Step.BeforeRenaming), LEVEL)]
    [InlineData(nameof(FaultyDisk.Step.AfterRenaming), LEVEL + 1)]
    public void Game_killed_while_saving_a_win_starts_on_the_old_record_or_the_new(string step, int level)
    {
        var disk = Use(new FaultyDisk { Victim = GameDataFilePath.USER_DATA });
        disk.DiesAt = Enum.Parse<FaultyDisk.Step>(step);
        m_app.BootAndWin();
        App.Reset();

        disk.Mend();
        // The leftovers are made an hour old, so they cannot pass for files that another copy is
        // still writing.
        Array.ForEach(Leftovers, file => File.SetLastWriteTimeUtc(file, File.GetLastWriteTimeUtc(file).AddHours(-1)));
        m_app.Boot();
        Assert.Equal(level, ProfileManager.Instance.Level);

        // Changing the level gives the mended disk something to save before the leftovers are
        // counted.
        ProfileManager.Instance.Level++;
        m_app.Quit();
        Assert.Empty(Leftovers);
    }

    [Theory]
    [InlineData(int.MaxValue, false)]
    [InlineData(0, true)]
    public void Full_or_unwritable_folder_leaves_the_game_playable_and_the_old_files_whole(
        int writesToFail, bool isReadOnly)
    {
        // Names and bytes are taken before the trouble starts, so the comparison at the end also
        // catches extra files.
        var before = Contents();
        Use(new FaultyDisk { WritesToFail = writesToFail, IsReadOnly = isReadOnly });

        m_app.Boot();
        // The notice about the failed save has to be closed before the game can be played.
        m_app.Tap("OK");
        m_app.Win();
        m_app.Tap("Next");
        m_app.RunUntil(() => m_app.Level.GameState == GameState.Playing);
        GameManager.Instance.ChangeViabrtionSetting();
        // Progress goes on in memory although none of it reaches the disk.
        Assert.Equal(LEVEL + 1, ProfileManager.Instance.Level);
        m_app.Quit();

        Assert.Equal(before, Contents());

        Dictionary<string, byte[]> Contents() =>
            Directory.GetFiles(m_app.DataFolder).ToDictionary(file => file, File.ReadAllBytes);
    }

    [Theory]
    [InlineData("save")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void Progress_that_cannot_be_saved_is_told_once_and_written_as_soon_as_the_disk_takes_it(string chance)
    {
        var disk = Use(new FaultyDisk { WritesToFail = int.MaxValue });
        m_app.Boot();
        Assert.Contains("Not saved", m_app.Texts);
        m_app.Tap("OK");
        GameManager.Instance.ChangeViabrtionSetting();
        m_app.Win();

        // The win and the changed setting failed to save as well, yet the notice must not come
        // back, and the error output must hold one line.
        Assert.DoesNotContain("Not saved", m_app.Texts);
        var line = Assert.Single(m_app.ErrorOutput.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(
            $"Progress cannot be saved in the data folder {m_app.DataFolder}: "
            + $"No space left on device : '{m_app.PathOf(Preferences.FILE_NAME)}'",
            line);

        disk.Mend();
        switch (chance)
        {
            case "save":
                // Both files need a reason to be written: the forced save covers the profile, and
                // setting any preference writes the vibration setting with it.
                ProfileManager.Instance.SaveLocalUserData(forceSave: true);
                Preferences.SetInt("another", 1);
                m_app.Run(0.25f);
                break;
            case "pause":
                App.SetMinimised(true);
                break;
            default:
                m_app.Quit();
                break;
        }

        // In the save and pause cases the game is dropped without a quit, so the next launch finds
        // only what those two wrote.
        App.Reset();
        m_app.Launch();
        Assert.Equal(LEVEL + 1, m_app.SavedProfile!.Level);
        // The fallback is 1, so a 0 can come only from the file.
        Assert.Equal(0, Preferences.GetInt(SVPlayerPrefsDefine.VIBRATION_STATUS, fallback: 1));
    }

    [Fact]
    public void Copies_that_write_at_once_never_leave_a_record_that_is_not_whole()
    {
        m_app.Boot();
        var (file, failures) = (m_app.PathOf(GameDataFilePath.USER_DATA), 0);
        var records = new[] { 7, 1_000_000 }.Select(level =>
        {
            new UserDataFile().Save(new UserDataModel { Level = level });
            // Each record is read back before the next overwrites it; ToList runs this at once and
            // not lazily during the race. The levels have different lengths, which helps a mixture
            // of the two show up.
            return File.ReadAllBytes(file);
        }).ToList();

        var copies = Task.WhenAll(records.Select(record => Task.Run(() =>
            Enumerable.Range(0, 300).ToList().ForEach(_ => new HastyDisk().Replace(file, record)))));
        while (!copies.IsCompleted)
        {
            // Anything but one of the two levels counts as a failure, including a missing or
            // unreadable profile.
            failures += m_app.SavedProfile is { Level: 7 or 1_000_000 } ? 0 : 1;
        }

        // A null exception means that none of the 600 replacements failed either.
        Assert.Equal((0, null), (failures, copies.Exception));
    }

    /// <summary>
    /// The other copy saves level 9 while this one runs. Reaching 1, 5 or 6 must not pull the
    /// record back, while reaching 10 must replace it.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 9)]
    [InlineData(true, LEVEL, 9)]
    [InlineData(true, LEVEL + 1, 9)]
    [InlineData(true, 10, 10)]
    public void Of_two_copies_the_one_that_has_got_further_keeps_the_record(
        bool startedWithARecord, int reached, int next)
    {
        if (!startedWithARecord)
        {
            File.Delete(m_app.PathOf(GameDataFilePath.USER_DATA));
        }

        m_app.Boot();
        // Plays the second copy by saving behind the running game's back.
        new UserDataFile().Save(new UserDataModel { Level = 9 });
        ProfileManager.Instance.Level = reached;
        // Quitting makes this copy save, which is where the two records meet.
        m_app.Quit();
        m_app.Boot();

        Assert.Equal(next, ProfileManager.Instance.Level);
    }

    private FaultyDisk Use(FaultyDisk disk)
    {
        m_app.Configure = options => options with { Disk = disk };
        return disk;
    }
}

/*
 * Damages each file the game reads and checks how the start copes. For files in the player's data
 * folder the game must still boot, keep whatever the damage did not touch, and allow a win. For
 * files shipped with the game, the few vital ones must end the launch with a one-line message,
 * while the others are done without. FillDataFolder first makes a full set of good files, so that
 * each damage replaces content that matters.
 */
using System.Text;
using Selvanto.Platform.Services;

namespace Selvanto.Tests;

public sealed class DamagedFilesTests : IDisposable
{
    /// <summary>
    /// Must differ from 1, the level of a fresh profile, so that a lost record can be told from a
    /// kept one.
    /// </summary>
    private const int LEVEL = 5;
    private const string VERSION = "GameConfigVersion.json";
    private const string CATALOGUE = "ListSongServers.json";

    /// <summary>Each is JSON, and none is what any reader expects.</summary>
    private static readonly string[] m_wrongShapes =
    [
        "[1, 2]",
        "null",
        """{"Level":"five","Version":{},"BannerPosition":[],"Numbers":7,"ListSong":7}""",
        """{"ListHighScore":[null],"ListSong":[null],"Numbers":null,"CurrentCountry":null,"LocalizeSupport":"[7"}""",
    ];

    private readonly TestApp m_app = new();

    public DamagedFilesTests() =>
        Array.ForEach([1, LEVEL], level => m_app.ReplaceLevel(level, Json.Write(Lots.OneCar)));

    /// <summary>
    /// Paths are relative, without extension and with forward slashes, the form in which Overrides
    /// is keyed. The NewLevelData files are left out.
    /// </summary>
    public static TheoryData<string> ShippedFiles =>
    [
        .. Directory.GetFiles(Workbench.Repository.ContentFolder, "*.json", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Workbench.Repository.ContentFolder, file))
            .Select(file => Path.ChangeExtension(file, null).Replace('\\', '/'))
            .Where(path => !path.StartsWith("NewLevelData/")),
    ];

    public void Dispose() => m_app.Dispose();

    [Theory]
    [InlineData(GameDataFilePath.USER_DATA, true)]
    [InlineData(GameDataFilePath.REMOTE_CONFIG_PATH, true)]
    [InlineData(GameDataFilePath.DEBUG_DATA, true)]
    [InlineData(VERSION, true)]
    [InlineData(CATALOGUE, true)]
    [InlineData(Preferences.FILE_NAME, false)]
    [InlineData(LocalRemoteConfig.FILE, false)]
    public void Damaged_file_in_the_data_folder_still_boots_into_a_level_that_can_be_won(string name, bool isSaveFile)
    {
        FillDataFolder();
        var good = Directory.GetFiles(m_app.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => file, File.ReadAllBytes);
        var (file, noise) = (Path.GetFullPath(m_app.PathOf(name)), new byte[500]);
        // A fixed seed gives the same noise on each run, so a failure can be repeated.
        new Random(1).NextBytes(noise);
        byte[][] damages =
            [Oversized(), [], good[file][..(good[file].Length / 2)], noise, .. m_wrongShapes.Select(Encode)];

        foreach (var damage in damages)
        {
            // The previous round's game is reset before its files are replaced, so that it is no
            // longer at work on them.
            App.Reset();
            good.ToList().ForEach(pair => File.WriteAllBytes(pair.Key, pair.Value));
            File.WriteAllBytes(file, damage);

            m_app.Boot(isDebug: name == GameDataFilePath.DEBUG_DATA);
            // Only damage to the user record may cost the player the level; with any other file
            // damaged, level 5 must come back.
            Assert.Equal(name == GameDataFilePath.USER_DATA ? 1 : LEVEL, ProfileManager.Instance.Level);
            Assert.NotEmpty(GameManager.Instance.ListSong.ListSong);
            m_app.Win();
        }

        byte[] Encode(string text)
        {
            SaveFiles.Save(name, text, SVGameConfig.SaveSetting);
            // Save files are damaged inside a valid envelope, so the reader gets as far as the
            // wrong JSON. The other files are plain UTF-8 text.
            return isSaveFile ? File.ReadAllBytes(file) : Encoding.UTF8.GetBytes(text);
        }

        // The good file made just too large by blanks, which any reader would skip.
        byte[] Oversized()
        {
            var text = isSaveFile
                ? SaveFiles.Load(name, SVGameConfig.SaveSetting)!
                : Encoding.UTF8.GetString(good[file]);
            // Each character takes at least one byte in UTF-8, so a plain file ends up past the
            // limit by one byte or more.
            return Encode(text.PadRight(BoundedFile.MAX_BYTES + 1));
        }
    }

    [Theory]
    [MemberData(nameof(ShippedFiles))]
    public void Broken_shipped_file_ends_the_launch_with_one_line_or_is_done_without(string path)
    {
        var hasNoDefaults = path is "SaveSettings" or GameGlobalConfig.ConfigPath;
        var isVital = hasNoDefaults || path is nameof(SVGameConfig) or nameof(SVAdsSettings) or nameof(SV_MMPManager);
        foreach (var text in new[] { null, "{\"Cut\":", "[1, 2]", "{}" })
        {
            m_app.Overrides[path] = text;
            // An empty object is valid JSON and leaves each field at its default, so it is fatal
            // only to the two files that have none. The other three texts are fatal to all five
            // vital files.
            if (text == "{}" ? hasNoDefaults : isVital)
            {
                // The dot does not match a line feed and \z allows none at the end, so the message
                // has to be a single line naming the file.
                Assert.Matches($@"^.*{path}\.json .*\z", Assert.Throws<ContentException>(m_app.Launch).Message);
            }
            else
            {
                m_app.Boot(level: 1);
                m_app.Win();
            }
        }
    }

    /// <summary>Leaves every file that a start reads, each holding something worth reading.</summary>
    private void FillDataFolder()
    {
        m_app.ServeRemoteConfig(new { RateMinStar = 4 });
        m_app.Boot(LEVEL, isDebug: true);
        SaveFiles.Save(VERSION, """{"Version":9}""", SVGameConfig.SaveSetting);
        SaveFiles.Save(CATALOGUE, """{"Version":9,"ListSong":[{"ID":3}]}""", SVGameConfig.SaveSetting);
        // Restarting with the planted files in place lets the game read them before the copies are
        // taken.
        m_app.Restart();
    }
}

/*
 * Checks what the game keeps on disk: encrypted saves, paths within the data folder, preferences
 * across launches, and the size bound on reading. Each test works through a TestApp of its own and
 * often goes below the tested layer, reading or changing raw bytes through DataFolder to set up
 * damage or inspect the result.
 */
using System.Text;

namespace Selvanto.Tests;

public class StorageTests
{
    [Fact]
    public void A_save_file_hides_its_text_and_reads_as_nothing_once_tampered_with()
    {
        using var app = TestApp.Empty();
        var settings = new SaveSettings(Encryption.Aes, "one password");
        SaveFiles.Save("save", "a secret level", settings);
        var stored = DataFolder.ReadBytes("save");

        Assert.Equal("a secret level", SaveFiles.Load("save", settings));
        Assert.DoesNotContain("secret", Encoding.Latin1.GetString(stored));
        // A wrong password gives null, not an exception or garbled text.
        Assert.Null(SaveFiles.Load("save", new SaveSettings(Encryption.Aes, "another")));

        // Flipping one bit is enough to make the whole file read as nothing.
        stored[^3] ^= 1;
        DataFolder.Write("save", stored);
        Assert.Null(SaveFiles.Load("save", settings));
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("Music/../../escaped")]
    [InlineData("..\\escaped")]
    [InlineData("/escaped")]
    [InlineData("")]
    [InlineData("nul\0")]
    public void Nothing_lands_outside_the_data_folder(string path)
    {
        using var app = TestApp.Empty();

        // Write throws for a bad path, while Exists just answers false.
        Assert.Throws<IOException>(() => DataFolder.Write(path, "text"));
        Assert.False(DataFolder.Exists(path));
    }

    [Fact]
    public void Preferences_outlive_a_killed_process_and_a_damaged_file_is_set_aside()
    {
        using var app = TestApp.Empty();
        Preferences.SetInt("number", 7);
        Preferences.SetString("text", "seven");
        // The frame run here is the only chance to store the values, as nothing saves them
        // explicitly before the relaunch.
        app.Step();

        app.Launch();
        Assert.Equal((7, "seven"), (Preferences.GetInt("number"), Preferences.GetString("text")));

        // Cut off in the middle, so it cannot be parsed. The next launch must give the fallback 3
        // instead of the earlier 7, and keep the broken text under another name.
        DataFolder.Write(Preferences.FILE_NAME, "{\"Numbers\":");
        app.Launch();
        Assert.Equal(3, Preferences.GetInt("number", fallback: 3));
        Assert.Equal("{\"Numbers\":", DataFolder.ReadText($"{Preferences.FILE_NAME}.damaged"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_file_past_the_bound_is_refused_before_it_is_read(int bytesOver, bool isRead)
    {
        var content = Directory.CreateTempSubdirectory("kerbside-content-");
        try
        {
            using var app = TestApp.Empty(options => options with { ContentFolder = content.FullName });
            // The text is ASCII, so its length is also its size in bytes: exactly at the bound it
            // is read, and one byte more is refused.
            var text = "{}".PadRight(BoundedFile.MAX_BYTES + bytesOver);
            File.WriteAllText(app.PathOf("big.json"), text);
            File.WriteAllText(Path.Combine(content.FullName, "Big.json"), text);

            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var shipped = Content.LoadText("Big");
            // The two readers refuse differently: LoadText returns null, and ReadBytes throws,
            // which is caught here so that the allocation can still be measured.
            var failure = Record.Exception(() => DataFolder.ReadBytes("big.json"));
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

            Assert.Equal(isRead ? text : null, shipped);
            if (!isRead)
            {
                Assert.IsType<FileTooLargeException>(failure);
                // Staying within 64 KiB on this thread shows that the refusal came without loading
                // the file.
                Assert.InRange(allocated, 0, 64 << 10);
            }
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }
}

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
        Assert.Null(SaveFiles.Load("save", new SaveSettings(Encryption.Aes, "another")));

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

        Assert.Throws<IOException>(() => DataFolder.Write(path, "text"));
        Assert.False(DataFolder.Exists(path));
    }

    [Fact]
    public void Preferences_outlive_a_killed_process_and_a_damaged_file_is_set_aside()
    {
        using var app = TestApp.Empty();
        Preferences.SetInt("number", 7);
        Preferences.SetString("text", "seven");
        app.Step();

        app.Launch();
        Assert.Equal((7, "seven"), (Preferences.GetInt("number"), Preferences.GetString("text")));

        DataFolder.Write(Preferences.FILE_NAME, "{\"Numbers\":");
        app.Launch();
        Assert.Equal(3, Preferences.GetInt("number", fallback: 3));
        Assert.Equal("{\"Numbers\":", DataFolder.ReadText($"{Preferences.FILE_NAME}.damaged"));
    }
}

/*
 * Checks the conversion of level files from the old short-keyed form to the one the game reads, by
 * the command and by ConvertData. Each test writes old files into a temporary folder of its own,
 * converts them into its "out" subfolder, then inspects the exit code, the two text writers and
 * the files on disk. A file that cannot be read stops the run, whereas a failed write is reported
 * and the run goes on.
 */
using Selvanto.Workbench.Levels;

namespace Selvanto.Tests;

public sealed class ConvertTests : IDisposable
{
    private const string EMPTY_LOT = """{"VD":[],"pc":[1,2]}""";

    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("kerbside-");
    private readonly StringWriter m_output = new();
    private readonly StringWriter m_errors = new();

    /// <summary>
    /// CreateSubdirectory returns the existing folder if there is one, so reading this repeatedly
    /// is harmless.
    /// </summary>
    private DirectoryInfo Out => m_folder.CreateSubdirectory("out");

    public void Dispose() => m_folder.Delete(recursive: true);

    [Fact]
    public void Old_file_replaces_its_level_with_the_same_bytes_in_a_German_locale()
    {
        using var german = new InCulture("de-DE");
        var written = Path.Combine(Out.FullName, "12.json");
        // The rotation has three numbers where a quaternion needs four, and the expected output
        // shows it becoming the identity, 0,0,0,1. The position's 1.5 must keep its point although
        // German writes a comma.
        var old = Old("12.txt", """{"VD":[{"t":[0,2],"p":"1.5,0,-2","r":"0,1,0","c":[3,4],"g":true}],"pc":[3,4]}""");

        // 012.json and 12.txt both stand for level 12, so the second overwrites the first.
        Assert.Equal(0, Convert(Old("012.json", EMPTY_LOT), old));

        // Comparing bytes, not text, also rules out a byte order mark or a trailing line break.
        Assert.Equal(
            """{"CarDataModels":[{"types":[0,2],"position":{"x":1.5,"y":0,"z":-2},"""u8
                + "\"rotation\":{\"x\":0,\"y\":0,\"z\":0,\"w\":1},"u8
                + "\"colors\":[3,4],\"isGarage\":true}],\"Passengers\":[3,4]}"u8,
            File.ReadAllBytes(written));
        Assert.Contains(written, m_output.ToString());
    }

    [Theory]
    [InlineData("2.json", """{"VD":[{"t":[0],"p":"1,two,3","r":"0,0,0,1","c":[1]}],"pc":[]}""", "two")]
    [InlineData("2.json", """{"VD":[{"t":[0],"p":"1,2,3","r":"0,NaN,0,1","c":[1]}],"pc":[]}""", "0,NaN,0,1")]
    [InlineData("2.json", """{"VD":[{"p":"1,2,3","r":"0,0,0,1","c":[1]}],"pc":[1]}""", "'t'")]
    [InlineData("2.json", """{"VD":[{"t":[0],"p":"1,2,3","r":"0,0,0,1","c":null}],"pc":[1]}""", "'c'")]
    [InlineData("2.json", """{"VD":[],"pc":[1,"red"]}""", "pc[1]")]
    [InlineData("2.json", """{"VD":[null],"pc":[]}""", "null")]
    [InlineData("2.json", """{"pc":[]}""", "VD")]
    [InlineData("2.json", "", "no level")]
    [InlineData("second.json", EMPTY_LOT, "\"second\"")]
    public void Unreadable_file_is_named_with_its_value_and_stops_the_run(string name, string text, string value)
    {
        // The bad file sits between two good ones: 1.json must be written, and 3.json must not be
        // reached.
        Assert.Equal(1, Convert(Old("1.json", EMPTY_LOT), Old(name, text), Old("3.json", EMPTY_LOT)));

        Assert.Contains(name, m_errors.ToString());
        Assert.Contains(value, m_errors.ToString());
        Assert.Equal(["1.json"], Out.GetFiles().Select(file => file.Name));
    }

    [Fact]
    public void Failed_write_is_named_leaves_nothing_behind_and_spares_the_others()
    {
        // A folder that already bears the target's name makes the write of level 1 fail.
        var blocked = Out.CreateSubdirectory("1.json");

        Assert.Equal(1, Convert(Old("1.json", EMPTY_LOT), Old("2.json", EMPTY_LOT)));

        Assert.StartsWith(blocked.FullName, m_errors.ToString());
        // Any temporary file left by the failed write would appear in this list beside 2.json.
        Assert.Equal(["2.json"], Out.GetFiles().Select(file => file.Name));
    }

    [Fact]
    public async Task Numbered_resources_are_converted_until_one_is_missing()
    {
        Old("1.json", EMPTY_LOT);
        using var app = TestApp.Empty(options => options with { ContentFolder = m_folder.FullName });
        // Two files are promised but only 1.json exists, so the second lookup throws.
        var converter = new ConvertData { m_totalOldFile = 2, m_newSavedDataPath = Out.FullName };

        Assert.Throws<ContentException>(converter.ConvertFile);

        // The first write was started before the exception and must finish before its file is
        // read.
        await converter.Writes.Single().Task;
        Assert.Equal("""{"CarDataModels":[],"Passengers":[1,2]}""", File.ReadAllText(converter.Writes[0].Path));
    }

    private string Old(string name, string text)
    {
        var path = Path.Combine(m_folder.FullName, name);
        File.WriteAllText(path, text);
        return path;
    }

    private int Convert(params string[] files) => ConvertCommand.Run(Out.FullName, files, m_output, m_errors);
}

using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Selvanto;

/// <summary>
/// Turns old level files into the ones that the game loads. The first file that cannot be read stops a run, with a
/// <see cref="FormatException"/> that names the file and the value; writes that had begun still finish.
/// </summary>
internal sealed class ConvertData : Component
{
    /// <summary>How many numbered resources <see cref="ConvertFile"/> reads.</summary>
    internal int m_totalOldFile;

    internal List<OldLevelFile> m_oldFiles = [];

    /// <summary>The resource path that the numbers 1, 2 and so on are appended to.</summary>
    internal string m_oldDataPath = "";

    /// <summary>The folder to write to, which must exist.</summary>
    internal required string m_newSavedDataPath;

    private readonly List<(string Path, Task Task)> m_writes = [];

    /// <summary>Every write begun so far. One that fails says so through its task alone.</summary>
    public IReadOnlyList<(string Path, Task Task)> Writes => m_writes;

    public void ConvertSelectedFiles() => m_oldFiles.ForEach(Convert);

    public void ConvertFile()
    {
        for (var number = 1; number <= m_totalOldFile; number++)
        {
            var path = $"{m_oldDataPath}{number}";
            Convert(new OldLevelFile(path, Content.LoadText(path) ?? throw new ContentException(path, "is missing")));
        }
    }

    public LevelDataModel GetLevelDataFromOldFile(OldLevelFile file)
    {
        try
        {
            var old = Json.Read<LevelDataOld>(file.Text) ?? throw new FormatException("It holds no level.");
            return new LevelDataModel(old.VD.ConvertAll(ToCar), old.pc);
        }
        catch (Exception failure) when (failure is JsonException or FormatException)
        {
            throw new FormatException($"{file.Source}: {failure.Message}", failure);
        }
    }

    /// <summary>Replaces the level's file in the background, whole or not at all.</summary>
    public Task CreateFileData(int level, string content, string pathToSave)
    {
        var path = Path.Combine(pathToSave, FormattableString.Invariant($"{level}.json"));

        // Writes to one file take turns, so that the same old files always leave the same level.
        var earlier = m_writes.FindLast(each => each.Path == path).Task ?? Task.CompletedTask;
        var write = earlier.ContinueWith(
            _ => new Disk().Replace(path, Encoding.UTF8.GetBytes(content)),
            TaskScheduler.Default);
        m_writes.Add((path, write));
        return write;
    }

    private static CarDataModel ToCar(VD old) => new()
    {
        types = old.t,
        position = new SerializedVector3(Utils.ConvertStringToVector3(CheckedNumbers(old.p))),
        rotation = new SerializedQuaternion(Utils.ConvertStringToQuaternion(CheckedNumbers(old.r))),
        colors = old.c,
        isGarage = old.g,
    };

    /// <summary>"NaN" and "1e99" parse, but would make a level that cannot be played.</summary>
    private static string CheckedNumbers(string text) => Utils.ConvertStringToFloat(text).TrueForAll(float.IsFinite)
        ? text
        : throw new FormatException($"\"{text}\" holds a number that is not finite.");

    private void Convert(OldLevelFile file)
    {
        var level = GetLevelDataFromOldFile(file);
        if (!int.TryParse(file.Name, CultureInfo.InvariantCulture, out var number))
        {
            throw new FormatException($"{file.Source}: The name \"{file.Name}\" is not a level number.");
        }

        CreateFileData(number, Json.Write(level), m_newSavedDataPath);
    }
}

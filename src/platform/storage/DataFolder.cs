using System.Text;

namespace Selvanto.Platform.Storage;

/// <summary>
/// The folder that holds everything the game writes. A path is relative to it, or a full path within it; any other
/// names no file, and using it fails like any other file failure (see <see cref="Paths.IsFileFailure"/>).
/// </summary>
public static class DataFolder
{
    static DataFolder() => App.OnReset(() => (HasLostProgress, ProgressLost) = (false, null));

    /// <summary>Raised the first time in a run that the player's progress could not be written.</summary>
    public static event Action? ProgressLost;

    public static string Root => App.Options.DataFolder;

    /// <summary>A write of the player's progress has failed in this run; it may have succeeded since.</summary>
    public static bool HasLostProgress { get; private set; }

    private static Disk Disk => App.Options.Disk;

    public static string FullPath(string path) =>
        Paths.Inside(Root, path) ?? throw new IOException($"\"{path}\" is not inside the data folder.");

    public static bool Exists(string path) => File.Exists(Paths.Inside(Root, path));

    public static byte[] ReadBytes(string path) => BoundedFile.ReadBytes(FullPath(path));

    public static string ReadText(string path) => BoundedFile.ReadText(FullPath(path));

    /// <summary>Replaces the file whole or not at all. Its folder must exist.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes) => Disk.Replace(FullPath(path), bytes);

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void CreateFolder(string path) => Directory.CreateDirectory(FullPath(path));

    public static void Delete(string path)
    {
        if (Exists(path))
        {
            Disk.Delete(FullPath(path));
        }
    }

    /// <summary>Keeps a damaged file under a new name, so that it can still be rescued by hand.</summary>
    /// <returns>False when the file could not be moved.</returns>
    public static bool SetAside(string path)
    {
        var names = Enumerable.Range(1, int.MaxValue).Select(n => n == 1 ? $"{path}.damaged" : $"{path}.damaged-{n}");
        return Try(() => Disk.Move(FullPath(path), FullPath(names.First(name => !Exists(name)))));
    }

    /// <summary>
    /// For a write that keeps the player's progress. When this gives false the caller holds on to its change, to write
    /// it later. The first failure in a run is told to whoever runs the game, and raises <see cref="ProgressLost"/>.
    /// </summary>
    public static bool TrySaveProgress(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            if (!HasLostProgress)
            {
                HasLostProgress = true;
                Log.Report($"Progress cannot be saved in the data folder {Root}: {failure.Message}");
                App.Guard(ProgressLost);
            }

            return false;
        }
    }

    /// <summary>For work on files that the game can go on without: a file failure is logged and gives false.</summary>
    public static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Warning(failure.Message);
            return false;
        }
    }
}

namespace Selvanto.Platform.Storage;

public static class Paths
{
    /// <summary>The full path of something within a folder, or null when the path leads anywhere else.</summary>
    public static string? Inside(string folder, string path)
    {
        // A backslash separates on Windows; refusing it everywhere keeps a name's meaning the same on every system.
        if (path.Contains('\0') || (path.Contains('\\') && !OperatingSystem.IsWindows()))
        {
            return null;
        }

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(path, root);
        return full.StartsWith(root, StringComparison.Ordinal) && full.Length > root.Length ? full : null;
    }

    /// <summary>True for a name that can only lead down from a folder, be it on disk or on a server.</summary>
    public static bool LeadsDown(string name) =>
        !Path.IsPathRooted(name)
        && name.IndexOfAny(['\\', '\0']) < 0
        && name.Split('/').All(part => part is not ("" or "." or ".."));

    /// <summary>True for the exceptions by which a file operation reports that it could not be done.</summary>
    public static bool IsFileFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}

namespace Selvanto.Platform.Services;

/// <summary>The operating system that hosts the game. Anything asked of it may fail with an exception.</summary>
public interface IPlatformBridge
{
    IHostActivity CurrentActivity { get; }

    IFileBrowser FileBrowser { get; }

    int ApiLevel { get; }

    SystemLanguage Language { get; }

    /// <summary>One fact about a song file, as text; null when the file does not give it.</summary>
    string? ReadMetadata(string path, SongMetadata key);
}

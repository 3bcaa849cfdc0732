namespace Selvanto.Platform.Services;

/// <summary>Looks for the player's own songs.</summary>
public interface IFileBrowser
{
    /// <summary>The roots of the removable drives, one a line.</summary>
    string GetExternalDrives();

    /// <summary>A song file's title, artist and duration in milliseconds, one a line.</summary>
    string GetSongInformation(string path);
}

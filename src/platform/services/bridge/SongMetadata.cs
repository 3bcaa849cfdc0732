/*
 * Keys for ReadMetadata, whose numeric order is also the order of the lines in GetSongInformation.
 */
namespace Selvanto.Platform.Services;

public enum SongMetadata
{
    Title,
    Artist = 2,

    /// <summary>In milliseconds.</summary>
    Duration = 9,
}

namespace Selvanto.Platform.Services.Bridge;

public enum SongMetadata
{
    Title,
    Artist = 2,

    /// <summary>In milliseconds.</summary>
    Duration = 9,
}

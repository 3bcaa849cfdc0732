namespace Selvanto;

/// <summary>The content version file, which announces a newer song catalogue.</summary>
internal sealed class GameConfigVersion
{
    public int Version;

    /// <summary>The version of the catalogue that goes with this one.</summary>
    public int VersionSongServes;
}

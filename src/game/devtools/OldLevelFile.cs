namespace Selvanto;

/// <summary>The text of an old level file, and where it came from.</summary>
internal sealed record OldLevelFile(string Source, string Text)
{
    /// <summary>The level's number, if the file is named as it should be.</summary>
    public string Name => Path.GetFileNameWithoutExtension(Source);
}

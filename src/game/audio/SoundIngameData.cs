namespace Selvanto;

/// <summary>Describes one pool of a <see cref="SoundIngameController"/>.</summary>
internal sealed class SoundIngameData
{
    public string Event = "";
    public int NumberPreload;

    /// <summary>The pool may grow when all its emitters are playing.</summary>
    public bool AllowInstantiateMore = true;
}

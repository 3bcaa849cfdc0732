namespace Selvanto;

/// <summary>One entry of the song catalogue.</summary>
internal sealed class SongDataModel
{
    public int ID;
    public string Name = "";

    /// <summary>The name, without an extension, of the song's audio and of its chart.</summary>
    public string SongNameDownload = "";

    public string Author = "";
    public ItemPrice Price = new();
    public SongTag[] Tags = [];
    public int BackgroundID;

    /// <summary>True for a song that ships with the game.</summary>
    public bool IsLocal;

    public int ThemesID = -1;
}

using System.Text.Json.Serialization;

namespace Selvanto;

/// <summary>The song catalogue.</summary>
internal sealed class ListSongServersConfig : IJsonOnDeserialized
{
    public int Version;

    /// <summary>The lowest <see cref="SVGameConfig.APKVersionConfig"/> that may use this catalogue.</summary>
    public int MinVersionSupport;

    public List<SongDataModel> ListSong = [];

    public SongDataModel? GetSongData(int songID) => ListSong.Find(song => song.ID == songID);

    public List<SongDataModel> GetAllSong() => ListSong;

    /// <summary>The songs in the order of the ids; an id without a song is skipped.</summary>
    public List<SongDataModel> GetListSong(List<int> listIDs) =>
        [.. listIDs.Select(GetSongData).OfType<SongDataModel>()];

    public List<SongDataModel> GetListSong(SongTag tag) => ListSong.FindAll(song => song.Tags.Contains(tag));

    void IJsonOnDeserialized.OnDeserialized() => Json.RefuseNulls(ListSong);
}

/*
 * Checks lookups and choices made over a small song catalogue held in memory. The constructor puts
 * three songs, 5, 6 and 8, straight into the GameManager, so expected IDs and their order follow
 * from the JSON here. The last test replaces that catalogue with the loaded one, which contains
 * song 0.
 */
namespace Selvanto.Tests;

public sealed class SongCatalogueTests : IDisposable
{
    private const string CATALOGUE = """
        {"ListSong":[
          {"ID":5,"Price":{"Type":4},"Tags":[3,7],"ThemesID":2},
          {"ID":6},
          {"ID":8,"Price":{"Type":2,"Value":100},"Tags":[3]}
        ]}
        """;

    private readonly TestApp m_app = TestApp.Empty();

    public SongCatalogueTests() => Hub.ListSong = Json.Read<ListSongServersConfig>(CATALOGUE)!;

    private static GameManager Hub => GameManager.Instance;

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void Songs_are_found_by_id_and_tag_and_missing_keys_keep_their_defaults()
    {
        // Results follow the requested IDs: the unknown 99 is skipped and the repeated 5 comes
        // back twice.
        Assert.Equal([5, 5], Hub.ListSong.GetListSong([5, 99, 5]).Select(song => song.ID));
        Assert.Equal([5, 8], Hub.ListSong.GetListSong(SongTag.Hot).Select(song => song.ID));
        Assert.True(Hub.ListSong.GetSongData(6) is { ThemesID: -1, Price.Type: PriceType.None, Tags: [] });
        var price = Hub.ListSong.GetSongData(5)!.Price;
        Assert.Equal(["Free", "4"], new[] { "Free", "4", "Coin", "3", "" }.Where(price.IsType));
        // Empty parts and unknown names are dropped, one of the two numbers yields a tag, and the
        // repeated Hot is kept.
        Assert.Equal([SongTag.Hot, SongTag.New, SongTag.Hot], Hub.ParseStringToListTag("Hot__Foo_4_20_Hot"));
    }

    /// <summary>
    /// Enum parsing in .NET accepts more than this: it trims spaces, takes "+4" and "04", and joins
    /// lists, so "1,4" would give 5. These cases pin the stricter match, where even type 3 is not
    /// matched by "3".
    /// </summary>
    [Theory]
    [InlineData(4, "Free", true)]
    [InlineData(4, "4", true)]
    [InlineData(4, "Coin", false)]
    [InlineData(5, "Ads,Free", false)]
    [InlineData(5, "1,4", false)]
    [InlineData(4, " Free ", false)]
    [InlineData(4, "free", false)]
    [InlineData(4, "+4", false)]
    [InlineData(4, "04", false)]
    [InlineData(3, "3", false)]
    public void Price_type_is_named_by_one_name_or_one_number_and_nothing_else(int type, string text, bool isType) =>
        Assert.Equal(isType, new ItemPrice((PriceType)type, 0).IsType(text));

    /// <summary>
    /// A count of 0 still yields one song, and 9 is capped at the three available, with the owned
    /// song 5 last.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 6 })]
    [InlineData(2, new[] { 6, 8 })]
    [InlineData(9, new[] { 6, 8, 5 })]
    public void Suggestions_put_the_songs_that_are_not_owned_first(int count, int[] expected) =>
        Assert.Equal(expected, Hub.GetRandomSongResult(count).Select(song => song.ID));

    [Fact]
    public void Next_song_follows_the_very_entry_that_is_current()
    {
        // The fourth entry shares ID 5 with the first but is another object, so it has no
        // successor; neither have the last song and null.
        SongDataModel?[] current = [.. Hub.ListSong.ListSong, new() { ID = 5 }, null];

        var next = current.Select(song =>
        {
            Hub.CurrentSong = song;
            return Hub.GetSongNextSong()?.ID;
        });

        Assert.Equal([6, 8, null, null, null], next);
    }

    [Fact]
    public void Last_song_is_previewed_without_restarting_and_an_unknown_song_does_nothing()
    {
        Hub.ListenLastSong();
        Hub.PlaySong(0, null);
        Assert.False(Stage.IsLoading || SoundManager.Instance.IsPlayingSong(0));

        Hub.LoadListSongServers();
        Hub.ListenLastSong();
        m_app.Run(1);
        var position = SoundManager.Instance.GetCurrentSongTime();
        // A restart would set the position back, so an unchanged position proves that the running
        // preview was left alone.
        Hub.ListenLastSong();

        Assert.True(SoundManager.Instance.IsPlayingSong(0));
        Assert.Equal(position, SoundManager.Instance.GetCurrentSongTime());
    }
}

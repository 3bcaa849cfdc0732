/*
 * Answers questions about the player's songs from lists inside `UserData`, and changes them there.
 * A method that alters a list or a result ends in `SaveLocalUserData`, and one that finds nothing
 * to alter skips the save. The stars and score of a single song are read through
 * `GetSongHighScore`, so a song without a stored result counts as zero.
 */
namespace Selvanto;

// The songs that the player owns and likes, and the best results.
internal sealed partial class ProfileManager
{
    public List<int> ListSongFavorite => UserData.ListSongFavorited;

    public bool IsFavoritedSong(int songID) => ListSongFavorite.Contains(songID);

    public void ChangeSongFavoriteStatus(int songID)
    {
        // `Remove` returns false when the id was absent, which makes one call both the test and
        // the removal.
        if (!ListSongFavorite.Remove(songID))
        {
            ListSongFavorite.Add(songID);
        }

        SaveLocalUserData();
    }

    public bool IsOwnSong(SongDataModel songData) =>
        songData.Price.IsType(PriceType.Free) || UserData.ListSongOwned.Contains(songData.ID);

    public void UnlockSong(SongDataModel song)
    {
        // Free songs already count as owned, so they are not listed here, and a repeated unlock
        // adds no duplicate.
        if (!IsOwnSong(song))
        {
            UserData.ListSongOwned.Add(song.ID);
            SaveLocalUserData();
        }
    }

    public SongScoreDataModel? GetSongHighScore(int id) => UserData.ListHighScore.Find(score => score.ID == id);

    public int GetStarOfSong(int songID) => GetSongHighScore(songID)?.Star ?? 0;

    public int GetScoreOfSong(int songID) => GetSongHighScore(songID)?.Score ?? 0;

    public int GetTotalStar() => UserData.GetTotalStar();

    /// <summary>Keeps the best score and the most stars, which may come from different plays.</summary>
    public void SaveSongScore(SongScoreDataModel scoreData)
    {
        if (GetSongHighScore(scoreData.ID) is not { } best)
        {
            UserData.ListHighScore.Add(scoreData);
            SaveLocalUserData();
        }
        else if (scoreData.Score > best.Score || scoreData.Star > best.Star)
        {
            // With 900 points and 2 stars stored, a play of 700 points and 3 stars leaves 900 and
            // 3.
            best.Score = Math.Max(best.Score, scoreData.Score);
            best.Star = Math.Max(best.Star, scoreData.Star);
            SaveLocalUserData();
        }
    }
}

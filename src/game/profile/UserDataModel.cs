using System.Text.Json.Serialization;

namespace Selvanto;

/// <summary>The saved player record. The fields' names and their order are the file's form.</summary>
internal sealed class UserDataModel : IJsonOnDeserialized
{
    /// <summary>A <see cref="StoredDate"/>.</summary>
    public string FirstTimePlayGame = "";

    /// <summary>The ad revenue that this player has brought so far.</summary>
    public double LTVCurrent;

    public int D0_AdsCount;
    public int D7_AdsCount;
    public int D7_LevelStartCount;
    public int Level = 1;
    public string ID = "";
    public string FacebookID = "";
    public string Name = "";
    public int Coin;
    public List<int> ListSongOwned = [];
    public List<int> ListSongFavorited = [];
    public bool IsRemoveAds;
    public bool IsRated;
    public int CountShowRate;
    public List<SongScoreDataModel> ListHighScore = [];

    // JSON texts that belong to the achievement manager.
    public string AchievementUserValue = "";
    public string AchievementPropertiesValue = "";

    public int GetTotalStar() => ListHighScore.Sum(score => score.Star);

    void IJsonOnDeserialized.OnDeserialized() => Json.RefuseNulls(ListHighScore);
}

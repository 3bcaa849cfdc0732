using System.Text.Json.Serialization;

namespace Selvanto.Achievement;

/// <summary>The saved state of one achievement.</summary>
internal sealed class AchievementUserModel
{
    public string ID = "";
    public bool IsClaimed;
    public bool IsUnlocked;
}

/// <summary>The achievements' states, as the player record holds them.</summary>
internal sealed class AchievementUserModelList : IJsonOnDeserialized
{
    public List<AchievementUserModel> ListAchievements = [];

    void IJsonOnDeserialized.OnDeserialized() => Json.RefuseNulls(ListAchievements);
}

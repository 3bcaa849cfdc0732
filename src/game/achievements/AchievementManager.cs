namespace Selvanto.Achievement;

/// <summary>Counts the player's progress towards the achievements, and pays those that are claimed.</summary>
internal sealed partial class AchievementManager : SingletonMono<AchievementManager>
{
    public event Action<Achievement>? OnAchievementUnlocked;

    private static ProfileManager Profile => ProfileManager.Instance;

    /// <summary>Builds everything afresh from the shipped texts and the player record. Listeners are kept.</summary>
    public void Initialize()
    {
        LoadAchievementData(GameDataFilePath.ACHIEVEMENT_DATA);
        LoadPropertyDataFromJSON(GameDataFilePath.ACHIEVEMENT_PROPERTY);
        InitializeVariable();
        InitializeProperties(m_listProperties);
        InitializeAchievements(m_listAchievements);
        RestoreAchievementsUserData();
        CheckDailyAchievement();
    }

    public void LogAchievement(string achievementProperty, int value = 1, bool saveData = false)
    {
        IncreaseAchievementProperty(achievementProperty, value);
        if (saveData)
        {
            SaveAchievementData();
        }
    }

    public void IncreaseAchievementProperty(string propertyID, int value) => GetProperty(propertyID)?.Value += value;

    public void SetPropertyValue(string propertyID, int value) => GetProperty(propertyID)?.Value = value;

    /// <summary>Pays the coins of the registered achievement with this id, once, unlocked or not.</summary>
    public void ClaimAchievement(AchievementDataModel achievement)
    {
        // The caller's record may be a stale copy, so it only says which achievement is meant.
        if (GetAchievement(achievement.ID)?.Data is not { IsClaimed: false } registered)
        {
            return;
        }

        MarkAchievementAsClaimed(registered.ID);
        foreach (var reward in registered.ListReward.Where(reward => reward.Type == RewardType.Coin))
        {
            Profile.CurrencyCoinEarn(reward.Value, ProfileManager.CURRENCY_ACHIEVEMENT, Profile.Level);
        }

        this.PostEvent(SVEventID.AchievementDisplayStatus);
        SaveAchievementData();
    }

    public void MarkAchievementAsClaimed(string id) => GetAchievement(id)?.Data.IsClaimed = true;

    public void MarkAchievementAsUnlocked(string id) => GetAchievement(id)?.Data.IsUnlocked = true;

    public void OnAchievementCompleted(Achievement ach) => OnAchievementUnlocked?.Invoke(ach);

    public void ResetAchievementsByTag(AchievementTag tag) =>
        m_achievementsByTagDic.GetValueOrDefault(tag)?.ForEach(achievement => achievement.Reset());

    public void ResetPropertiesByTag(AchievementTag tag) =>
        m_PropertiesByTagDic.GetValueOrDefault(tag)?.ForEach(property => property.Reset());
}

namespace Selvanto.Achievement;

// The shipped texts, the two texts in the player record, and the daily reset. A damaged saved text counts as empty.
internal sealed partial class AchievementManager
{
    private List<PropertyModel> m_listProperties = [];
    private List<AchievementDataModel> m_listAchievements = [];

    /// <summary>Claims come from the player record. Unlocks do not: they follow from the restored properties.</summary>
    public void LoadAchievementData(string sourcePath)
    {
        m_listAchievements = Content.Require<AchievementModelList>(sourcePath).ListAchievements;
        if (Profile.AchievementUserValue.Length == 0)
        {
            StoreAchievements();
        }

        var saved = Json.ReadOrNull<AchievementUserModelList>(Profile.AchievementUserValue)?.ListAchievements;
        foreach (var definition in m_listAchievements)
        {
            if (saved?.Find(each => each.ID == definition.ID) is { } state)
            {
                definition.Copy(state);
            }

            definition.IsUnlocked = false;
        }
    }

    public void LoadPropertyDataFromJSON(string sourcePath) =>
        m_listProperties = Content.Require<PropertyModelList>(sourcePath).ListProperty;

    /// <summary>A property that the saved text lacks becomes 0, whatever its initial value.</summary>
    public void RestoreAchievementsUserData()
    {
        if (Profile.AchievementPropertiesValue.Length == 0 || Profile.AchievementUserValue.Length == 0)
        {
            return;
        }

        var saved = Json.ReadOrNull<PropertyModelList>(Profile.AchievementPropertiesValue)?.ListProperty;
        foreach (var property in m_listProperties)
        {
            SetPropertyValue(property.ID, saved?.Find(each => each.ID == property.ID)?.CurrentValue ?? 0);
        }

        StoreProperties();
    }

    public void CheckDailyAchievement()
    {
        var lastReset = StoredDate.Parse(Preferences.GetString(SVPlayerPrefsDefine.DAILY_ACHIEVEMENTS));
        if (lastReset is { } date && StoredDate.IsToday(date))
        {
            return;
        }

        Preferences.SetString(SVPlayerPrefsDefine.DAILY_ACHIEVEMENTS, StoredDate.Now);
        if (lastReset is not null)
        {
            // Forced: with today's date stored, a lost reset would bring yesterday's progress back for good.
            ResetAchievementsByTag(AchievementTag.Daily);
            Save(forceSave: true);
        }
    }

    public void SaveAchievementData() => Save(forceSave: false);

    private void Save(bool forceSave)
    {
        StoreProperties();
        StoreAchievements();
        Profile.SaveLocalUserData(forceSave);
    }

    private void StoreProperties() => Profile.AchievementPropertiesValue =
        Json.Write(new PropertyModelList { ListProperty = GetAllPropertiesData() });

    private void StoreAchievements() =>
        Profile.AchievementUserValue = Json.Write(GetAchievemenetUserData(m_listAchievements));
}

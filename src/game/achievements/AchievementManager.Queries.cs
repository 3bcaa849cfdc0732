namespace Selvanto.Achievement;

// Questions about the registered achievements. Lists come in the order of registration.
internal sealed partial class AchievementManager
{
    public Achievement? GetAchievement(string id) => m_achievementsDic.GetValueOrDefault(id);

    public Property? GetProperty(string id) => m_Properties.GetValueOrDefault(id);

    public List<AchievementDataModel> GetAchievementData() =>
        [.. m_AchievementsIDs.Select(GetAchievement).OfType<Achievement>().Select(achievement => achievement.Data)];

    public List<AchievementDataModel> GetAchievementData(AchievementTag tag) =>
        GetAchievementData().FindAll(data => data.Tag == tag);

    public float GetAchievementProgress(string achievementID) =>
        GetAchievement(achievementID)?.GetCurrentProgress() ?? 0;

    public string? GetAchievementProgressString(string achievementID) =>
        GetAchievement(achievementID)?.GetProgressString();

    /// <summary>-1 for an id that is not registered.</summary>
    public int GetPropertyValue(string propertyID) => GetProperty(propertyID)?.Value ?? -1;

    public List<PropertyModel> GetAllPropertiesData() =>
        [.. m_PropertiesIDs.Select(GetProperty).OfType<Property>().Select(property => property.Data)];

    public AchievementUserModelList GetAchievemenetUserData(List<AchievementDataModel> listAch) => new()
    {
        ListAchievements = listAch.ConvertAll(data =>
            new AchievementUserModel { ID = data.ID, IsClaimed = data.IsClaimed, IsUnlocked = data.IsUnlocked }),
    };

    /// <summary>False while an unlocked achievement waits to be claimed.</summary>
    public bool IsAchievementCompletedHasClaimed() => !GetAchievementData().Exists(IsWaitingForClaim);

    /// <inheritdoc cref="IsAchievementCompletedHasClaimed()"/>
    public bool IsAchievementCompletedHasClaimed(AchievementTag tag) =>
        !GetAchievementData(tag).Exists(IsWaitingForClaim);

    /// <summary>Always empty: achievements unlock as their properties are written, so none is left to find.</summary>
    public List<Achievement> CheckAllAchievements() => new(5);

    private static bool IsWaitingForClaim(AchievementDataModel data) => data.IsUnlocked && !data.IsClaimed;
}

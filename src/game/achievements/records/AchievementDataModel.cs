namespace Selvanto.Achievement;

/// <summary>The definition of one achievement, which also carries the player's two flags while the game runs.</summary>
internal sealed class AchievementDataModel
{
    public string ID = "";
    public string AchievementListID = "";
    public string Title = "";
    public string Description = "";
    public string Icon = "";

    /// <summary>The achievement unlocks when all are done.</summary>
    public List<OperatorModel>? ListConditions = [];

    public List<RewardDataModel> ListReward = [];
    public bool IsClaimed;
    public bool IsUnlocked;
    public AchievementTag Tag;

    public void Copy(AchievementUserModel userAchievement) =>
        (ID, IsClaimed, IsUnlocked) = (userAchievement.ID, userAchievement.IsClaimed, userAchievement.IsUnlocked);

    /// <summary>The two lists are shared afterwards, not copied.</summary>
    public void Copy(AchievementDataModel achievemet)
    {
        (ID, IsClaimed, IsUnlocked) = (achievemet.ID, achievemet.IsClaimed, achievemet.IsUnlocked);
        (ListConditions, ListReward) = (achievemet.ListConditions, achievemet.ListReward);
    }
}

/// <summary>The shipped definitions.</summary>
internal sealed class AchievementModelList
{
    public List<AchievementDataModel> ListAchievements = [];
}

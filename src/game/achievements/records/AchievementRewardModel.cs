namespace Selvanto.Achievement;

/// <summary>A reward whose kind goes by name.</summary>
internal sealed class AchievementRewardModel
{
    public string type = "";
    public int value;
}

namespace Selvanto.Achievement;

internal enum AchievementTag
{
    /// <summary>Reset on the first start of a new day.</summary>
    Daily = 0,
    Once = 1,
}

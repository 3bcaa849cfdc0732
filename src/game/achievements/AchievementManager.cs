namespace Selvanto.Achievement;

// Outline: only the members that others already call.
internal sealed class AchievementManager : SingletonMono<AchievementManager>
{
    public void Initialize()
    {
    }
}

namespace Selvanto.Achievement;

internal static class AchievementID
{
    public const string PLAY_SONG = "play_song";
    public const string REVIVE = "revive";
    public const string UNLOCK_SONG = "unlock_song";
    public const string GET_STAR = "get_star";
    public const string DAILY_3_STAR = "daily_3_star";
    public const string DAILY_PLAY_SONG = "daily_play_song";
    public const string DAILY_UNLOCK_SONG = "daily_unlock_song";
    public const string DAILY_REVIVE = "daily_revive";
    public const string LOGIN_FACEBOOK = "login_facebook";
}

/*
 * Gathers fixed names and slash-separated relative paths as constants, none with a file extension;
 * nothing here checks them, so a misspelt one still compiles.
 */
namespace Selvanto;

/// <summary>The names of save files and the paths of resources.</summary>
internal static class GameDataFilePath
{
    /// <summary>
    /// Popups sit under two roots: these three under PopUp, and the later ones under Prefabs.
    /// </summary>
    public const string UI_POPUP_WIN = "PopUp/UIPopUpWin";
    public const string UI_POPUP_LOSE = "PopUp/UIPopUpLose";
    public const string UI_POPUP_SETTING = "PopUp/UI_PopUp_Setting";
    public const string GAME_CONFIG_VERSION_PATH = "GameConfigVersion";
    public const string GAME_CONFIG_PATH = "GameConfig";
    public const string LIST_SONG_SERVERS_PATH = "ListSongServers";
    /// <summary>
    /// Data already saved under a name stays under it, so changing the text leaves that data
    /// behind.
    /// </summary>
    public const string USER_DATA = "user_data";
    public const string DEBUG_DATA = "debug_data";
    public const string MUSIC_PATH = "Music";
    public const string REMOTE_CONFIG_PATH = "RemoteConfigData";
    public const string ACHIEVEMENT_DATA = "Database/Achievement";
    public const string ACHIEVEMENT_PROPERTY = "Database/AchievementProperty";
    public const string UI_POPUP_DAILY_REWARD = "Prefabs/UI_PopUp_DailyReward";
    public const string UI_POPUP_RATE_US = "Prefabs/UI_PopUp_RateUs";
    public const string UI_POPUP_ACCOUNT_SYNC = "Prefabs/UI_PopUp_Account_Sync";
    public const string UI_POPUP_UPDATE_GAME = "Prefabs/UI_PopUp_UpdateGame";
    public const string LEADERBOARD_SONG = "leaderboard_song";
}

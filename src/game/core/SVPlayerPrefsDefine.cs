/*
 * Holds the texts under which values are kept in the preferences, and the daily limit on coins for
 * ads. The accessors of this class read and write through some of these keys. Two keys must not
 * share a text, or they would share one stored value. A changed text no longer finds what a device
 * has stored under the old one.
 */
namespace Selvanto;

/// <summary>The preference keys. A switch is stored as 1 or 0, and a date as a <see cref="StoredDate"/>.</summary>
internal static partial class SVPlayerPrefsDefine
{
    public const string MUSIC_STATUS = "music_status";
    public const string SOUND_STATUS = "sound_status";
    public const string VIBRATION_STATUS = "vibration_status";
    public const string FIRST_TIME_JOIN_GAME = "first_time_join_game";
    public const string FIRST_TIME_JOINGAME_SHOW_ADS = "first_time_joingame_show_ads";
    public const string LAST_SONG_ID = "last_song_id";
    /// <summary>
    /// The closing underscore is part of the text.
    /// </summary>
    public const string PLAY_SONG_WITH_ORDER_ = "play_song_with_order_";
    public const string MAX_INDEX_OF_SONG = "max_index_of_song";
    public const string DAILY_ACHIEVEMENTS = "daily_achievements";
    public const string DAILY_REWARD_SHOW = "daily_reward_show";
    public const string DAILY_SHOW_RATE_US = "daily_show_rate_us";
    public const string DAILY_COIN_FREE = "daily_coin_free";
    /// <summary>
    /// Holds a count from 0 to DAILY_MAX_ADS_FREE_COIN, not a date.
    /// </summary>
    public const string DAILY_GET_COIN_ADS = "daily_get_coin_ads";
    /// <summary>
    /// Holds seconds since midnight as text, so StoredDate must not be used to read it.
    /// </summary>
    public const string DAILY_LAST_TIME_GET_COIN_ADS = "daily_last_time_get_coin_ads";
    public const string PIGGY_BANK_SHOWED_TUT = "piggy_bank_showed_tut";
    /// <summary>
    /// The text does not always follow the constant's name: here N stands against "and". Copy the
    /// text, and do not rebuild it from the name.
    /// </summary>
    public const string SHOP_PACK_COIN_N_BOOSTER = "shop_pack_coin_and_booster";
    public const string COUNT_PLAY_GAME = "count_play_game";
    public const string AUTO_SHOW_SECOND_DAY = "auto_show_from_second_day";
    public const string AUTO_SHOW_HIGHEST_PRIORITY = "auto_show_highest_priority";
    public const string DAILY_TOURNAMENT_RACING = "daily_tournament_racing";
    /// <summary>
    /// Holds a number that JoinWeeklyContest reads as -1 while nothing is stored.
    /// </summary>
    public const string JOIN_NEXT_TOURNAMENT_WEEKLY_CONTEST = "join_next_weekly_contest";
    public const string LB_IS_SHOW_WEEKLY_RANKING = "leaderboard_is_show_weekly_ranking";
    /// <summary>
    /// This key and the next hold a date at midnight, rewritten only when the day of the month
    /// differs.
    /// </summary>
    public const string DAILY_CLICK_TREASURE_TIME = "daily_click_treasure_time";
    public const string DAILY_CLICK_PIGGY_BANK = "daily_click_piggy_bank";
    public const string FREE_SHOP_TODAY_SHOW = "free_shop_today_show";
    /// <summary>
    /// This text and the next are passed through unparsed by their properties.
    /// </summary>
    public const string POPUP_AUTO_SHOW_REMOTE_DATA = "popup_auto_show_remote_data";
    public const string POPUP_AUTO_SHOW_REMOTE_DATA_D7 = "popup_auto_show_remote_data_d7";
    /// <summary>
    /// Written without underscores, unlike the other keys, and must stay so to find values already
    /// stored.
    /// </summary>
    public const string LAST_TIME_SUBMIT_TO_ALL_TIME_LEADERBOARD = "lasttimesubmittoalltimeleaderboard";
    public const string IS_SHOWED_PIGGY_BANK = "is_showed_piggy_bank";
    public const string DAILY_SHOW_PIGGY_BANK = "daily_show_piggy_bank";
    public const string IS_SHOWN_DAILY_MISSION = "is_shown_daily_mission";
    public const string DAILY_SHOW_TREASURE_PACK = "daily_show_treasure_pack";
    public const string DAILY_AUTO_SHOW_POPUP = "daily_auto_show_popup";
    public const string DAILY_SHOW_GARDEN_TREASURE = "daily_show_garden_treasure";
    public const string DAILY_SHOW_STARTER = "daily_show_starter";
    public const string GM_COUNTRY_CODE = "gm_country_code";
    public const string USER_ADS_CONSENT = "user_ads_consent";
    public const string FIRST_TIME_CHECK_CONSENT = "first_time_check_consent";
    public const string FIRST_TIME_PLAY_GAME = "first_time_play_game";
    public const string FIRST_TIME_ACTON_AFTER_PLAY_GAME = "first_time_action_after_play_game";
    public const string DAILY_REWARD_DAY = "daily_reward_day";

    /// <summary>How many coin rewards a day may be taken for ads.</summary>
    public const int DAILY_MAX_ADS_FREE_COIN = 5;
}

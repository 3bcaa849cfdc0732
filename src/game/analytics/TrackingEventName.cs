/*
 * Holds the analytics event names as constants, so that callers share one spelling. Renaming a
 * constant is harmless to reports, but changing its text starts a different event and cuts off the
 * old one. The groups follow parts of the game: first runs, levels, songs, consent and review,
 * ads, currency, downloads and popups.
 */
namespace Selvanto;

/// <summary>The analytics events. Reports rely on these exact texts, the irregular ones included.</summary>
internal static class TrackingEventName
{
    /// <summary>
    /// The first_ names are events of their own: first_game_open does not replace game_open, and a
    /// report on one does not include the other.
    /// </summary>
    public const string FIRST_GAME_OPEN = "first_game_open";
    public const string FIRST_GAME_START = "first_game_start";
    public const string FIRST_GAME_RESULT = "first_game_result";
    public const string FIRST_GAME_RESULT_ACTION = "first_game_result_action";
    public const string FIRST_USER_START = "first_user_start";
    public const string FIRST_USER_RESULT = "first_user_result";
    /// <summary>
    /// Logged by SV_MMPManager when the attribution changes, with the campaign or UNKNOWN as its
    /// value.
    /// </summary>
    public const string MMP_ATTRIBUTION = "mmp_attribution";
    public const string CHECKPOINT = "checkpoint";
    public const string GAME_OPEN = "game_open";
    public const string NOTIFICATION_CLICK = "notification_click";
    public const string DEEPLINK_OPEN = "deeplink_open";

    public const string LEVEL_START = "level_start";
    public const string LEVEL_FAIL = "level_fail";
    public const string LEVEL_COMPLETED = "level_completed";
    public const string D7_LEVEL_COUNT = "d7_level_count";
    public const string D7_ADS_COUNT = "d7_ads_count";

    public const string SONG_DISPLAY = "song_display";
    public const string SONG_START = "song_start";
    public const string SONG_END = "song_end";
    public const string SONG_COMPLETED = "song_completed";
    public const string SONG_FAIL = "song_fail";
    /// <summary>
    /// The text begins with y_, which the constant's name does not show, so search reports for the
    /// text.
    /// </summary>
    public const string PLAY_SONG_WITH_ORDER = "y_play_song_with_order";

    public const string USER_LOCATION_DETECTED = "user_location_detected";
    public const string CHECK_USER_EU_REGION = "check_user_eu_region";
    public const string IOS_ATT_REQUEST = "ios_att_request";
    public const string IOS_ATT_ANSWER = "ios_att_answer";
    public const string APP_REVIEW_START = "app_review_start";
    public const string APP_REVIEW_FINISH = "app_review_finish";
    public const string APP_REVIEW_RATE = "app_review_rate";

    /// <summary>
    /// The two impression names differ by the sv_ prefix alone, yet they are separate events;
    /// swapping them would move counts from one report to the other.
    /// </summary>
    public const string AD_IMPRESSION = "ad_impression";
    public const string SV_AD_IMPRESSION = "sv_ad_impression";
    public const string FIRST_ADS_COUNT = "first_ads_count";

    /// <summary>
    /// The names trace an interstitial from request through readiness and show to click, close and
    /// payment. Request and show each have their own failure name, so a load that fails is not
    /// mixed up with a loaded ad that could not open.
    /// </summary>
    public const string ADS_INTERSTITIAL_REQUEST = "ads_interstitial_request";
    public const string ADS_INTERSTITIAL_REQUEST_FAILED = "ads_interstitial_request_failed";
    public const string ADS_INTERSTITIAL_REQUEST_SUCCESS = "ads_interstitial_request_success";
    public const string ADS_INTERSTITIAL_SHOW_READY = "ads_interstitial_show_ready";
    /// <summary>
    /// Written notready, in one word, although the constant has NOT_READY; the rewarded name does
    /// the same. Building the text from the constant's name would miss the event.
    /// </summary>
    public const string ADS_INTERSTITIAL_SHOW_NOT_READY = "ads_interstitial_show_notready";
    public const string ADS_INTERSTITIAL_SHOW = "ads_interstitial_show";
    public const string ADS_INTERSTITIAL_SHOW_FINISH = "ads_interstitial_show_finish";
    public const string ADS_INTERSTITIAL_SHOW_FAILED = "ads_interstitial_show_failed";
    public const string ADS_INTERSTITIAL_SHOW_TIMEOUT = "ads_interstitial_show_timeout";
    public const string ADS_INTERSTITIAL_CLICK = "ads_interstitial_click";
    public const string ADS_INTERSTITIAL_CLOSED = "ads_interstitial_closed";
    public const string ADS_INTERSTITIAL_PAID = "ads_interstitial_paid";

    /// <summary>
    /// The same steps as for interstitials, except that there is no timeout name here.
    /// </summary>
    public const string ADS_REWARDED_REQUEST = "ads_rewarded_request";
    public const string ADS_REWARDED_REQUEST_FAILED = "ads_rewarded_request_failed";
    public const string ADS_REWARDED_REQUEST_SUCCESS = "ads_rewarded_request_success";
    public const string ADS_REWARDED_SHOW_NOT_READY = "ads_rewarded_show_notready";
    public const string ADS_REWARDED_SHOW_READY = "ads_rewarded_show_ready";
    public const string ADS_REWARDED_SHOW = "ads_rewarded_show";
    public const string ADS_REWARDED_SHOW_FAILED = "ads_rewarded_show_failed";
    public const string ADS_REWARDED_SHOW_FINISH = "ads_rewarded_show_finish";
    public const string ADS_REWARDED_CLICK = "ads_rewarded_click";
    public const string ADS_REWARDED_CLOSED = "ads_rewarded_closed";
    public const string ADS_REWARDED_PAID = "ads_rewarded_paid";
    /// <summary>
    /// A prefix, not a full name: it ends in an underscore and needs a purpose after it. Adding
    /// "continue" gives view_ads_to_continue, the same text as VIEW_ADS_TO_CONTINUE, so a new
    /// purpose must not repeat a listed one by accident.
    /// </summary>
    public const string VIEW_ADS_TO = "view_ads_to_";

    /// <summary>
    /// These line up with the steps that AdmobAppOpenAds reports through SVAdsEvent.AppOpen, from
    /// request to payment. There are no ready or finish names as the other full-screen formats
    /// have.
    /// </summary>
    public const string ADS_APPOPEN_REQUEST = "ads_appopen_request";
    public const string ADS_APPOPEN_REQUEST_FAILED = "ads_appopen_request_failed";
    public const string ADS_APPOPEN_REQUEST_SUCCESS = "ads_appopen_request_success";
    public const string ADS_APPOPEN_SHOW = "ads_appopen_show";
    public const string ADS_APPOPEN_SHOW_FAILED = "ads_appopen_show_failed";
    public const string ADS_APPOPEN_CLICK = "ads_appopen_click";
    public const string ADS_APPOPEN_CLOSED = "ads_appopen_closed";
    public const string ADS_APPOPEN_PAID = "ads_appopen_paid";

    /// <summary>
    /// Banners have names for click and payment alone, and native ads add one for show; requests
    /// and failures of either have no name here.
    /// </summary>
    public const string ADS_BANNER_CLICK = "ads_banner_click";
    public const string ADS_BANNER_PAID = "ads_banner_paid";
    public const string ADS_NATIVE_SHOW = "ads_native_show";
    public const string ADS_NATIVE_CLICK = "ads_native_click";
    public const string ADS_NATIVE_PAID = "ads_native_paid";

    /// <summary>
    /// Full names that share the VIEW_ADS_TO prefix. Changing the prefix does not change them, so
    /// the two have to be kept in step by hand.
    /// </summary>
    public const string VIEW_ADS_TO_REWARD_COIN = "view_ads_to_reward_coin";
    public const string VIEW_ADS_TO_UNLOCK_SONG = "view_ads_to_unlock_song";
    /// <summary>
    /// Extends the name above it, so a report that matches by prefix picks up both events.
    /// </summary>
    public const string VIEW_ADS_TO_UNLOCK_SONG_RESULT = "view_ads_to_unlock_song_result";
    public const string VIEW_ADS_TO_UNLOCK_NEXT_SONG = "view_ads_to_unlock_next_song";
    public const string VIEW_ADS_TO_CONTINUE = "view_ads_to_continue";
    public const string VIEW_ADS_TO_DAILYREWARD = "view_ads_to_dailyreward";

    public const string EARN_VIRTUAL_CURRENCY = "earn_virtual_currency";
    public const string SPEND_VIRTUAL_CURRENCY = "spend_virtual_currency";
    /// <summary>
    /// Does not end in virtual_currency like the two before it, so a filter on that ending misses
    /// it.
    /// </summary>
    public const string COIN_TO_UNLOCK_SONG = "coin_to_unlock_song";

    public const string DOWNLOAD_FILE_FAILED = "download_file_failed";
    /// <summary>
    /// The backup address has its own start and success names, which keeps its attempts apart from
    /// the general failure, cancel and no-network names.
    /// </summary>
    public const string DOWNLOAD_FILE_BACKUP_URL_START = "download_file_backup_url_start";
    public const string DOWNLOAD_FILE_BACKUP_URL_SUCCESS = "download_file_backup_url_success";
    public const string DOWNLOAD_FILE_CANCEL = "download_file_cancel";
    public const string DOWNLOAD_FILE_NO_NETWORK = "download_file_no_network";

    public const string POPUP_UPDATE_GAME_SHOW = "popup_update_game_show";
    public const string POPUP_UPDATE_GAME_CLICK = "popup_update_game_click";
    public const string POPUP_UPDATE_GAME_CLOSE = "popup_update_game_close";
    /// <summary>
    /// Daily reward is one word here and in view_ads_to_dailyreward; daily_reward would be a new
    /// event.
    /// </summary>
    public const string POPUP_DAILYREWARD_SHOW = "popup_dailyreward_show";
    public const string POPUP_DAILYREWARD_CLOSE = "popup_dailyreward_close";
    public const string POPUP_RATE_SHOW = "popup_rate_show";
    public const string POPUP_RATE_RATING = "popup_rate_rating";
    public const string POPUP_RATE_CLOSE = "popup_rate_close";
    public const string POPUP_RATE_REVIEW = "popup_rate_review";
    /// <summary>
    /// Distinct from popup_rate_close: closing at the review step is counted apart from closing the
    /// rating popup.
    /// </summary>
    public const string POPUP_RATE_CLOSE_REVIEW = "popup_rate_close_review";
}

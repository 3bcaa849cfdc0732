/*
 * Supplies the enum keys for the dispatcher, whose string keys live in a separate table. Each
 * value is written out, so inserting or reordering members renumbers none of the others.
 */
namespace Selvanto;

/// <summary>The dispatcher's numbered events. None carries an argument.</summary>
internal enum SVEventID
{
    None = 0,
    DeeplinkOpen = 1,
    FirebaseInitSuccess = 2,
    FirebaseLoadRemoteCompleted = 3,
    FirebaseSignInSuccess = 4,
    FirebaseSignOut = 5,
    FirebaseGetUserDatabaseSuccess = 6,
    FirebaseGetUserDatabaseFailed = 7,
    FirebaseSyncDataSuccess = 8,
    FacebookInitSuccess = 9,
    FacebookLoadAvatarSuccess = 10,
    FacebookLogInFailed = 11,
    FacebookLogInSuccess = 12,
    FacebookLogOut = 13,
    AdsStatusChange = 14,
    AdsSDKInitSuccess = 15,
    AdsStartWaitToShow = 16,
    AdsWaitCompleted = 17,
    /// <summary>
    /// Without its explicit number this member would become 18, and those after it would need
    /// theirs to keep their place.
    /// </summary>
    DownloadSongFailed = 22,
    LoadSongDownloadStart = 23,
    LoadSongSuccess = 24,
    LoadSongFailed = 25,
    LoadSongMP3Success = 26,
    AchievementDisplayStatus = 27,
    CoinChanged = 28,
    ListSongRefresh = 29,
    GetLeaderboardSong = 30,
}

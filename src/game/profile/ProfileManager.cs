/*
 * Gives the rest of the game one live `UserData` record to read and change. `Initialize` loads it
 * once and then announces the ad status. Most setters go through `Change`, which saves only when
 * the value differs, while `SyncData` swaps the whole record, as signing out does with a blank
 * one.
 */
using Selvanto.Ads;

namespace Selvanto;

/// <summary>Owns the player record: every change is made here, and every save writes the record whole.</summary>
internal sealed partial class ProfileManager : SingletonMono<ProfileManager>
{
    private bool m_isInit;

    /// <summary>Holds nothing of the player's until <see cref="Initialize"/>.</summary>
    public UserDataModel UserData { get; set; } = new();

    public int Level
    {
        // A negative level is overwritten with 1 in the record itself, without a save; zero is
        // returned as it is.
        get => UserData.Level < 0 ? UserData.Level = 1 : UserData.Level;
        set => Change(ref UserData.Level, value, forceSave: true);
    }

    public bool IsRated
    {
        get => UserData.IsRated;
        set => Change(ref UserData.IsRated, value, forceSave: false);
    }

    public string UserID => UserData.ID;

    public string FacebookID => UserData.FacebookID;

    public string Name
    {
        get => UserData.Name;
        set => Change(ref UserData.Name, value, forceSave: false);
    }

    /// <summary>Setting it asks for no save: the achievement manager asks for its own.</summary>
    public string AchievementUserValue
    {
        get => UserData.AchievementUserValue;
        set => UserData.AchievementUserValue = value;
    }

    /// <inheritdoc cref="AchievementUserValue"/>
    public string AchievementPropertiesValue
    {
        get => UserData.AchievementPropertiesValue;
        set => UserData.AchievementPropertiesValue = value;
    }

    public void Initialize()
    {
        if (m_isInit)
        {
            return;
        }

        m_isInit = true;
        // Both handlers are attached before the load, so that a loss reported while loading is
        // heard.
        DataFolder.ProgressLost += TellOfLostProgress;
        Stage.SceneLoaded += _ => TellOfLostProgress();
        LoadUserData();
        // Posted after the load, so listeners that ask `IsRemoveAds` get the loaded value.
        this.PostEvent(SVEventID.AdsStatusChange);
    }

    public bool IsRemoveAds() => UserData.IsRemoveAds;

    public void ChangeRemoveAdsStatus(bool newStatus, bool forceSave)
    {
        UserData.IsRemoveAds = newStatus;
        SaveLocalUserData(forceSave);
        this.PostEvent(SVEventID.AdsStatusChange);
        // Turning ads back on touches no banner here; listeners only get the event.
        if (newStatus)
        {
            AdsManager.Instance.HideBanner();
            AdsManager.Instance.DestroyBannerCollapsible();
        }
    }

    public void SyncData(UserDataModel userData, bool isReloadGame)
    {
        UserData = userData;
        // The new record is saved before the reload, and the object passed in becomes the live
        // record.
        SaveLocalUserData();
        if (isReloadGame)
        {
            GameManager.Instance.ReloadGame();
        }
    }

    public void OnSignOutFirebase(object? sender) => SyncData(new UserDataModel(), isReloadGame: true);

    /// <summary>
    /// Takes the field by reference, so it compares and writes the record directly: setting level 5
    /// over a stored 5 neither writes nor saves.
    /// </summary>
    private void Change<T>(ref T stored, T value, bool forceSave)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            SaveLocalUserData(forceSave);
        }
    }
}

namespace Selvanto;

// Outline: only the members that others already call.
internal sealed class ProfileManager : SingletonMono<ProfileManager>
{
    public int Level { get; set; } = 1;

    public bool IsRated { get; set; }

    public bool IsRemoveAds() => false;

    public void SaveLocalUserData(bool forceSave = false)
    {
    }
}

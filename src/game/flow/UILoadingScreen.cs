namespace Selvanto;

// Outline: only the members that others already call.
internal sealed class UILoadingScreen : SingletonMono<UILoadingScreen>
{
    public void OnLoadingScreen(bool keepLoading, bool isAdsNotice)
    {
    }

    public void OffLoadingScreen(bool hasActionLoading, bool resultAction)
    {
    }
}

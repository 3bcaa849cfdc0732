using Selvanto.Ads;

namespace Selvanto;

/// <summary>Takes the lock, asks for a rewarded ad, and starts its booster if the ad is watched.</summary>
internal sealed class ButtonBooster : Component
{
    internal required BoosterType m_boosterType;

    private Button? m_button;
    private BoosterManager? m_boosterManager;

    public void InitButtonBooster(BoosterManager boosterManager)
    {
        m_boosterManager = boosterManager;
        m_button = Object.Get<Button>();
        m_button.Clicked += m_boosterType switch
        {
            BoosterType.Shuffle => OnClickShuffle,
            BoosterType.Sort => OnClickSort,
            BoosterType.Vip => OnClickVip,
            _ => null,
        };
    }

    public void OnClickShuffle() =>
        Request(AdsManager.BOOSTER_SHUFFLE, needsIdleCar: true, manager => manager.OnUseShuffle());

    public void OnClickSort() => Request(AdsManager.BOOSTER_SORT, needsIdleCar: false, manager => manager.OnUseSort());

    public void OnClickVip() => Request(AdsManager.BOOSTER_VIP, needsIdleCar: true, manager => manager.OnUseVip());

    private void Request(string placement, bool needsIdleCar, Action<BoosterManager> use)
    {
        SoundManager.Instance.PlaySound(SoundName.BOOSTER_CLICK);
        var level = LevelManager.Instance;
        if (level.GameState != GameState.Playing || m_boosterManager is not { } manager || level.HasItemMoving
            || (needsIdleCar && !level.HasAvailableCar()) || LevelManager.IsUsingBooster || level.IsUsingVipCar)
        {
            return;
        }

        LevelManager.IsUsingBooster = true;
        if (SVGameConfig.Instance.IsSkipAds())
        {
            use(manager);
            return;
        }

        // The lock and the events are process-wide, so an answer that comes after this level must not reach the next.
        AdsManager.Instance.ViewRewardedVideo(
            this.WhileAlive(() => use(manager)), this.WhileAlive(level.ReleaseBoosterLock), placement, true);
    }
}

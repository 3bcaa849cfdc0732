using Selvanto.Ads;

namespace Selvanto;

/// <summary>Offers a lost level again from its start, or from where it stands for a rewarded ad.</summary>
internal sealed class UI_PopUpLose : UIPopUp
{
    public void OnClosePopUp()
    {
        GameManager.Instance.LoadSceneNShowInter(SceneID.MainGame, isWin: false);
        ClosePopUp();
    }

    public void OnClickRevive()
    {
        SoundManager.Instance.PlayButtonSound();
        AdsManager.Instance.ViewRewardedVideo(OnRewarded, null, AdsManager.REVIVE, showAdsNotAvailable: true);
    }

    /// <summary>Sorts the queue and opens a locked bay. The Sort lifts the booster lock when it ends.</summary>
    public void OnRevive()
    {
        this.PostEvent(GameEventID.OnUseBoosterSort, true);
        this.PostEvent(GameEventID.OnRevive);
        LevelManager.Instance.OnRevive();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundManager.Instance.PlaySound(SoundName.LOSE);
    }

    private void OnRewarded()
    {
        // A reward that comes after the player has given up must not touch the next attempt.
        if (IsRunning)
        {
            ClosePopUp();
            OnRevive();
        }
    }
}

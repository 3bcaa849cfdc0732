namespace Selvanto;

// The prompts that show at most once a day.
internal sealed partial class ProfileManager
{
    public bool IsTodayShowDailyRewardAuto() => StoredDate.IsTodayIn(SVPlayerPrefsDefine.DAILY_REWARD_SHOW);

    public bool IsTodayShowRateBox() => StoredDate.IsTodayIn(SVPlayerPrefsDefine.DAILY_SHOW_RATE_US);

    /// <summary>Each showing has to be earned with one more well-played song.</summary>
    public bool CanShowPopupRate()
    {
        var config = GameManager.Instance.RemoteConfigData;
        return !IsRated
            && UserData.CountShowRate < config.RateMaxCountShow
            && !IsTodayShowRateBox()
            && UserData.ListHighScore.Count > 0
            && UserData.ListHighScore.Count(score => score.Star >= config.RateMinStar) > UserData.CountShowRate;
    }

    public void UpdateRateUsCheck()
    {
        UserData.CountShowRate++;
        Preferences.SetString(SVPlayerPrefsDefine.DAILY_SHOW_RATE_US, StoredDate.Now);
    }
}

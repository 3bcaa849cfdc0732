/*
 * Counts ad revenue, level starts and ads shown in the saved record, and reports to tracking when
 * a count reaches its next checkpoint. TrackingUserData, TrackingLevelFirst7Day and
 * TrackingAdsFirst7Day arm the three counters; until then the matching need-check flag is false
 * and events are ignored. Each counter gets its next target from FindNext, which clears the flag
 * once the list is used up.
 */
using Selvanto.Ads;

namespace Selvanto;

// The checkpoints that are reported of a new player: ad revenue, level starts and ads shown.
internal sealed partial class ProfileManager
{
    private const int LAST_COUNTED_DAY = 7;

    private bool m_isNeedCheckLTV;
    private bool m_isLTVDayAvailable;
    private double m_ltvCurrentCheckpoint;
    private double m_ltvPassed;
    private int m_dayCountLTV;

    private int m_levelCurrentCheckpoint;
    private bool m_levelNeedCheck;
    private List<int> m_levelCountTrack = [];

    private int m_adsCurrentCheckpoint;
    private bool m_adsNeedCheck;
    private List<int> m_adsCountTrack = [];

    /// <summary>Whole days since the first play. A first play that is no date is taken to be now.</summary>
    public int CountDayPlayGame()
    {
        if (StoredDate.Parse(UserData.FirstTimePlayGame) is { } firstPlay)
        {
            // Counts full periods of 24 hours, not calendar dates: from 20:00 one evening to 19:00
            // the next is still day 0.
            return (Clock.Now - firstPlay).Days;
        }

        UserData.FirstTimePlayGame = StoredDate.Now;
        return 0;
    }

    public void TrackingUserData()
    {
        LTVCheckDay();
        LTVCheckCheckpoint();
    }

    public void LTVCheckDay()
    {
        var day = CountDayPlayGame();
        // Decided here and not again as revenue arrives, so the answer holds until the next call.
        m_isLTVDayAvailable = SVGameConfig.Instance.ListLTVDay.Contains(day);
        if (m_isLTVDayAvailable)
        {
            m_dayCountLTV = day;
        }
    }

    public void LTVCheckCheckpoint() => m_isNeedCheckLTV =
        FindNext(SVGameConfig.Instance.ListLTVCheckpoint, UserData.LTVCurrent, ref m_ltvCurrentCheckpoint);

    /// <summary>
    /// Stops at the first checkpoint not yet reached, so the list must ascend. Gives 0 when none is
    /// reached.
    /// </summary>
    public void LTVCheckCheckpointPassed() => m_ltvPassed = SVGameConfig.Instance.ListLTVCheckpoint
        .TakeWhile(checkpoint => checkpoint <= UserData.LTVCurrent)
        .LastOrDefault();

    public void LTVAddRevenue(double revenue)
    {
        if (!m_isNeedCheckLTV)
        {
            return;
        }

        // Revenue adds up on unlisted days too, but is reported on listed ones. With checkpoints
        // 1, 2 and 5, a rise from 0.5 to 2.5 reports 2 alone and makes 5 the next target.
        UserData.LTVCurrent += revenue;
        if (UserData.LTVCurrent >= m_ltvCurrentCheckpoint && m_isLTVDayAvailable)
        {
            LTVCheckCheckpointPassed();
            LTVCheckCheckpoint();
            TrackingManager.Instance.LogLTVCheckPoint(m_dayCountLTV, m_ltvPassed);
        }
    }

    public void TrackingLevelFirst7Day()
    {
        m_levelNeedCheck = false;
        if (CountDayPlayGame() <= LAST_COUNTED_DAY)
        {
            m_levelCountTrack = SVGameConfig.Instance.D7_LevelStartCheckPoint;
            CheckLevelStartCount();
        }
    }

    public void CheckLevelStartCount() =>
        m_levelNeedCheck = FindNext(m_levelCountTrack, UserData.D7_LevelStartCount, ref m_levelCurrentCheckpoint);

    public void OnLevelStart()
    {
        // The flag is tested first, so the saved count stands still once no checkpoint is left.
        if (m_levelNeedCheck && ++UserData.D7_LevelStartCount >= m_levelCurrentCheckpoint)
        {
            // Logged before the next search, which overwrites the checkpoint that the event name
            // carries.
            TrackingManager.Instance.LogEvent($"{TrackingEventName.D7_LEVEL_COUNT}_{m_levelCurrentCheckpoint}");
            CheckLevelStartCount();
        }
    }

    public void TrackingAdsFirst7Day()
    {
        m_adsNeedCheck = false;
        if (CountDayPlayGame() <= LAST_COUNTED_DAY)
        {
            m_adsCountTrack = SVGameConfig.Instance.D7_AdsCheckPoint;
            CheckAdsCount();
            // Each call subscribes again, so a second call in one run would count every ad twice.
            SVAdsEvent.Interstitial.OnAdShowEvent += OnAdsShow;
            SVAdsEvent.Rewarded.OnAdShowEvent += OnAdsShow;
        }
    }

    public void CheckAdsCount() =>
        m_adsNeedCheck = FindNext(m_adsCountTrack, UserData.D7_AdsCount, ref m_adsCurrentCheckpoint);

    public void OnAdsShow(SVAdInfo adInfo)
    {
        if (!m_adsNeedCheck)
        {
            return;
        }

        if (++UserData.D7_AdsCount >= m_adsCurrentCheckpoint)
        {
            TrackingManager.Instance.LogEvent($"{TrackingEventName.D7_ADS_COUNT}_{m_adsCurrentCheckpoint}");
            CheckAdsCount();
        }

        // Forced, since an unforced request is dropped during a level.
        SaveLocalUserData(forceSave: true);
    }

    /// <summary>Finds the first checkpoint above what has been reached; false when there is none left.</summary>
    private static bool FindNext<T>(List<T> checkpoints, T reached, ref T next)
        where T : INumber<T>
    {
        // Strictly above: with 5 and 10, a count of 5 moves on to 10. At 10 the result is false
        // and next keeps its old value.
        var index = checkpoints.FindIndex(checkpoint => checkpoint > reached);
        if (index >= 0)
        {
            next = checkpoints[index];
        }

        return index >= 0;
    }
}

/*
 * Wraps stored preferences in typed properties and in marks of what was done on a day. Some marks
 * are tested as whole dates through StoredDate, while others are read as a day of the month
 * through DayOfMonthIn and written by MarkDay. The count of coins taken for ads depends on the
 * free coins: until TakeTodayReward has run for the day, each call of IsTodayGetEnoghFreeCoinByAds
 * sets that count back to 0.
 */
using System.Globalization;

namespace Selvanto;

// What has been taken, shown or joined today.
internal static partial class SVPlayerPrefsDefine
{
    public static int CurrentPackCoinAndBooster
    {
        get => Preferences.GetInt(SHOP_PACK_COIN_N_BOOSTER);
        set => Preferences.SetInt(SHOP_PACK_COIN_N_BOOSTER, value);
    }

    public static bool IsPiggyBankShowedTut
    {
        // Only a stored 1 reads as true.
        get => Preferences.GetInt(PIGGY_BANK_SHOWED_TUT) == 1;
        set => Preferences.SetInt(PIGGY_BANK_SHOWED_TUT, value ? 1 : 0);
    }

    public static int CountPlayGameToday => Preferences.GetInt(COUNT_PLAY_GAME);

    public static int AutoShowFromSecondDay
    {
        get => Preferences.GetInt(AUTO_SHOW_SECOND_DAY);
        set => Preferences.SetInt(AUTO_SHOW_SECOND_DAY, value);
    }

    public static int IsShowHighestPriorityTwice
    {
        get => Preferences.GetInt(AUTO_SHOW_HIGHEST_PRIORITY);
        set => Preferences.SetInt(AUTO_SHOW_HIGHEST_PRIORITY, value);
    }

    public static int JoinWeeklyContest
    {
        // The default of -1 tells a value that was never stored from a stored 0.
        get => Preferences.GetInt(JOIN_NEXT_TOURNAMENT_WEEKLY_CONTEST, -1);
        set => Preferences.SetInt(JOIN_NEXT_TOURNAMENT_WEEKLY_CONTEST, value);
    }

    /// <summary>A one-way mark: setting it to either value marks the ranking as shown.</summary>
    public static bool IsShowWeeklyRanking
    {
        get => Preferences.GetInt(LB_IS_SHOW_WEEKLY_RANKING) != 0;
        set => Preferences.SetInt(LB_IS_SHOW_WEEKLY_RANKING, 1);
    }

    /// <summary>
    /// Gives 1 to 31, or 0 when there is no date, which equals no real day.
    /// </summary>
    public static int DayClickTreausre => DayOfMonthIn(DAILY_CLICK_TREASURE_TIME);

    public static int DayClickPiggyBank => DayOfMonthIn(DAILY_CLICK_PIGGY_BANK);

    public static string PopUpAutoShowRemoteData
    {
        get => Preferences.GetString(POPUP_AUTO_SHOW_REMOTE_DATA);
        set => Preferences.SetString(POPUP_AUTO_SHOW_REMOTE_DATA, value);
    }

    public static string PopUpAutoShowRemoteDataAfterD7
    {
        get => Preferences.GetString(POPUP_AUTO_SHOW_REMOTE_DATA_D7);
        set => Preferences.SetString(POPUP_AUTO_SHOW_REMOTE_DATA_D7, value);
    }

    public static bool IsTodayTakeReward() => StoredDate.IsTodayIn(DAILY_COIN_FREE);

    /// <summary>
    /// From here on IsTodayTakeReward is true for the rest of the day, so the ad count is compared
    /// with its limit instead of being cleared.
    /// </summary>
    public static void TakeTodayReward() => Preferences.SetString(DAILY_COIN_FREE, StoredDate.Now);

    /// <summary>On a day whose free coins have not been taken, this also starts the count over.</summary>
    public static bool IsTodayGetEnoghFreeCoinByAds()
    {
        if (IsTodayTakeReward())
        {
            // Equality is enough because TakeCoinByRewardAds adds one at a time and stops at the
            // limit.
            return Preferences.GetInt(DAILY_GET_COIN_ADS) == DAILY_MAX_ADS_FREE_COIN;
        }

        Preferences.SetInt(DAILY_GET_COIN_ADS, 0);
        return false;
    }

    public static void TakeCoinByRewardAds()
    {
        var taken = Preferences.GetInt(DAILY_GET_COIN_ADS);
        // At the limit nothing is written, so the stored time stays that of the last coin counted.
        if (taken < DAILY_MAX_ADS_FREE_COIN)
        {
            // Whole seconds since midnight, without a date: 01:30:00 is stored as "5400".
            var secondsToday = (int)Clock.Now.TimeOfDay.TotalSeconds;
            Preferences.SetInt(DAILY_GET_COIN_ADS, taken + 1);
            Preferences.SetString(DAILY_LAST_TIME_GET_COIN_ADS, secondsToday.ToString(CultureInfo.InvariantCulture));
        }
    }

    public static void ResetCountPlayGame()
    {
    }

    public static void SetCountPlayGame()
    {
    }

    public static void ClearTournament()
    {
    }

    public static void SetTimeTodayJoinTournament() => MarkDay(DAILY_TOURNAMENT_RACING, Clock.Now);

    public static bool IsTodayJoinedRacing() => DayOfMonthIn(DAILY_TOURNAMENT_RACING) == Clock.Now.Day;

    /// <summary>
    /// Stores midnight, whereas the tournament mark keeps the time of day as well.
    /// </summary>
    public static void SetDayClickTreasure() => MarkDay(DAILY_CLICK_TREASURE_TIME, Clock.Now.Date);

    public static void SetDayClickPiggyBank() => MarkDay(DAILY_CLICK_PIGGY_BANK, Clock.Now.Date);

    public static void SetTodayShowFreeShop() => Preferences.SetString(FREE_SHOP_TODAY_SHOW, StoredDate.Now);

    public static bool IsTodayShowFreeReward() => StoredDate.IsTodayIn(FREE_SHOP_TODAY_SHOW);

    /// <summary>0 when the preference holds no date.</summary>
    private static int DayOfMonthIn(string key) => StoredDate.Parse(Preferences.GetString(key))?.Day ?? 0;

    private static void MarkDay(string key, DateTime date)
    {
        // A second mark with the same day number writes nothing, so the first text stays, time
        // included: joining at 9:00 and again at 18:00 keeps 9:00. With no date stored the day
        // reads as 0, and the mark is written.
        if (DayOfMonthIn(key) != date.Day)
        {
            Preferences.SetString(key, StoredDate.Format(date));
        }
    }
}

namespace Selvanto;

/// <summary>Stored in catalogues by number.</summary>
internal enum PriceType
{
    None = 0,
    Ads = 1,
    Coin = 2,
    Free = 4,
    Level = 5,
    Gacha = 6,
    DailyReward = 7,
}

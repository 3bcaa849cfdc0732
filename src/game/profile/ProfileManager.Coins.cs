namespace Selvanto;

// The coin balance.
internal sealed partial class ProfileManager
{
    public const string CURRENCY_ADS = "ads";
    public const string CURRENCY_LEVEL = "level";
    public const string CURRENCY_ACHIEVEMENT = "achievement";

    private const string COIN = "coin";

    public int Coin
    {
        get => UserData.Coin;
        set
        {
            if (value != UserData.Coin)
            {
                StoreCoin(value, forceSave: false);
            }
        }
    }

    /// <param name="level">The level to report; 0 for the player's own.</param>
    public void CurrencyCoinEarn(int value, string source, int level = 0)
    {
        TrackingManager.Instance.LogVirtualCurrencyEarn(COIN, value, source, level > 0 ? level : Level);
        AddCoins(value, source).Forget();
    }

    /// <summary>The balance is not tested, and may go below zero.</summary>
    /// <param name="level">The level to report; 0 for the player's own.</param>
    public void CurrencyCoinSpend(int value, string itemID, int level = 0)
    {
        TrackingManager.Instance.LogVirtualCurrencySpend(COIN, value, itemID, level > 0 ? level : Level);
        AddCoins(-value, itemID).Forget();
    }

    /// <summary>No server vouches for a change, so every one is valid at once.</summary>
    public Task<bool> ValidateCurrency(string currencyName, int previousValue, int value, string source) =>
        Task.FromResult(true);

    private async Task AddCoins(int value, string source)
    {
        if (await ValidateCurrency(COIN, Coin, value, source))
        {
            StoreCoin(Coin + value, forceSave: true);
        }
    }

    private void StoreCoin(int balance, bool forceSave)
    {
        UserData.Coin = balance;
        this.PostEvent(SVEventID.CoinChanged);
        SaveLocalUserData(forceSave);
    }
}

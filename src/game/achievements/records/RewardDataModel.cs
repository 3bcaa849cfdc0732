namespace Selvanto.Achievement;

/// <summary>Only coins are ever paid.</summary>
internal enum RewardType
{
    None = 0,
    Coin = 1,
    Life = 2,
    Song = 3,
}

/// <summary>One thing that a claim gives.</summary>
internal sealed class RewardDataModel
{
    public RewardType Type;
    public string TypeString = "";
    public int Value;
}

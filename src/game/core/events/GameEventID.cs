namespace Selvanto;

/// <summary>The dispatcher's named events.</summary>
internal static class GameEventID
{
    public const string OnUseBoosterShuffle = "on_use_booster_shuffle";

    /// <summary>Carries true when the Sort is a revive.</summary>
    public const string OnUseBoosterSort = "on_use_booster_sort";

    public const string OnUseBoosterVip = "on_use_booster_vip";
    public const string OnRevive = "on_revive";

    /// <summary>Carries the tapped car.</summary>
    public const string OnSelectCarTut = "on_select_car_tut";
}

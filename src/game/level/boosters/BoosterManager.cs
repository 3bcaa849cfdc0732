namespace Selvanto;

/// <summary>Binds the booster buttons, and announces a booster that has been paid for.</summary>
internal sealed class BoosterManager : Component
{
    internal required List<ButtonBooster> m_listBtnBoosters;

    public void InitButtonBoosters() => m_listBtnBoosters.ForEach(button => button.InitButtonBooster(this));

    public void OnUseShuffle() => this.PostEvent(GameEventID.OnUseBoosterShuffle);

    public void OnUseSort() => this.PostEvent(GameEventID.OnUseBoosterSort);

    public void OnUseVip() => this.PostEvent(GameEventID.OnUseBoosterVip);
}

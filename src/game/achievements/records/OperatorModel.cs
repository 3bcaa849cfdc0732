namespace Selvanto.Achievement;

/// <summary>One condition of an achievement: a property must reach a target.</summary>
internal sealed class OperatorModel
{
    /// <summary>Replaced at binding by the property's id followed by the target.</summary>
    public string ID = "";

    public string PropertyID = "";
    public int TargetValue;

    /// <summary>Only the first achievement that binds this condition hears of its changes.</summary>
    public bool IsSoloUse;
}

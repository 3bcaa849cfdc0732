using System.Globalization;

namespace Selvanto;

/// <summary>What it costs to unlock something.</summary>
internal sealed class ItemPrice
{
    public PriceType Type;
    public int Value;

    public ItemPrice()
    {
    }

    public ItemPrice(PriceType newType, int newValue) => (Type, Value) = (newType, newValue);

    public bool IsType(PriceType type) => type == Type;

    /// <param name="typeStr">A price type's name or number, exactly as it is written: no spaces, signs or lists.</param>
    public bool IsType(string typeStr) =>
        Enum.GetName(Type) is { } name
        && (typeStr == name || typeStr == ((int)Type).ToString(CultureInfo.InvariantCulture));
}

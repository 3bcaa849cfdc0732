namespace Selvanto;

/// <summary>How many passengers of one colour a car still needs.</summary>
internal sealed class PassengerItemSortData(int id, int quantity)
{
    public int Id => id;

    public int Quantity => quantity;
}

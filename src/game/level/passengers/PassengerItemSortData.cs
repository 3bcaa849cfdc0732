namespace Selvanto;

/// <summary>How many passengers of one colour a car still needs.</summary>
internal sealed record PassengerItemSortData(int Id, int Quantity);

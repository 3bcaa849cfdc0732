namespace Selvanto;

/// <summary>The body textures of one size of car, in the palette's order.</summary>
internal sealed class CarTexture(int seatTotal, IReadOnlyList<Texture> carTexs)
{
    public int SeatTotal => seatTotal;

    public IReadOnlyList<Texture> CarTexs => carTexs;
}

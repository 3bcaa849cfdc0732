namespace Selvanto;

/// <summary>The body textures of one size of car, in the palette's order.</summary>
internal sealed record CarTexture(int SeatTotal, IReadOnlyList<Texture> CarTexs);

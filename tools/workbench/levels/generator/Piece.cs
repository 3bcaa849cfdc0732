using Selvanto.Scenes;

namespace Selvanto.Workbench.Levels;

/// <summary>A car or a garage of a layout that has no colours yet.</summary>
/// <param name="Type">The car's type code, or null for a garage.</param>
/// <param name="Pair">A number that it shares with its image, and with no other piece.</param>
internal sealed record Piece(Spot Spot, int? Type, int Pair)
{
    public bool IsGarage => Type is null;

    /// <summary>The ground that its car stands on. A garage counts as the longest car that it may let out.</summary>
    public Footprint Body => Type is { } type ? Spot.Body(CarShape.ByType[type]) : Spot.Released.Body(CarShape.Van);

    public Footprint WayOut =>
        Type is { } type ? Spot.WayOut(CarShape.ByType[type]) : Spot.Released.WayOut(CarShape.Hatchback);

    public bool HoldsShut(Piece other) => other.IsGarage && Body.Overlaps(other.Spot.Forecourt);

    public bool Blocks(Piece other) => Body.Overlaps(other.WayOut) && !HoldsShut(other) && !other.HoldsShut(this);
}

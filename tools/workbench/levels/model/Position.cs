namespace Selvanto.Workbench.Levels;

/// <summary>A level in play, at a moment when everything has come to rest.</summary>
/// <param name="Standing">The cars in the lot.</param>
/// <param name="Indoors">The cars still in their garages.</param>
/// <param name="Boarded">How many passengers have boarded: the place of the queue's front in the level's list.</param>
internal readonly record struct Position(CarSet Standing, CarSet Indoors, Bays Bays, int Boarded);

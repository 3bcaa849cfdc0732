using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Pictures;

/// <summary>A screen that can be photographed.</summary>
/// <param name="Arrange">Launches the game, at the level if that matters, and plays until the screen shows.</param>
internal sealed record Shot(string Name, Action<HeadlessGame, int> Arrange);

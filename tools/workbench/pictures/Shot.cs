using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Pictures;

/// <summary>A screen that can be photographed.</summary>
/// <param name="Arrange">Takes a game that is not yet launched, and a level number, and plays until the screen shows.</param>
internal sealed record Shot(string Name, Action<HeadlessGame, int> Arrange);

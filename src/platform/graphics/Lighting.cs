namespace Selvanto.Platform.Graphics;

/// <summary>One key light, added to a fill that runs from the sky's colour on top to the ground's underneath.</summary>
/// <param name="Direction">The way the key light travels.</param>
public sealed record Lighting(Vector3 Direction, Colour Key, Colour Sky, Colour Ground);

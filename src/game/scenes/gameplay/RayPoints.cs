namespace Selvanto.Scenes;

internal static class RayPoints
{
    /// <summary>Below the roof of the lowest car, and above the bays' colliders.</summary>
    private const float HEIGHT = 0.25f;

    /// <summary>Starts each ray inside its own collider, which rounding could make it hit from the edge.</summary>
    private const float INSET = 0.002f;

    /// <summary>A row of rays as wide as a car, which look along +z from that far ahead of the parent.</summary>
    public static List<RaycastPoint> AddRow(Transform parent, float ahead) =>
    [
        .. CarShape.RayOffsets.Select(offset => parent
            .AddChild("Ray point", new Vector3(offset - Math.Sign(offset) * INSET, HEIGHT, ahead - INSET))
            .Object.Add(new RaycastPoint())),
    ];
}

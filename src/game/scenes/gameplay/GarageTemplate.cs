/*
 * Builds a garage under a given root: the model first, since the controller takes its animator and
 * count text, then one box collider and the controller with its rows of rays.
 */
using static Selvanto.Scenes.BoardLayout;

namespace Selvanto.Scenes;

internal static class GarageTemplate
{
    private const float HEIGHT = 0.78f;

    public static readonly ObjectTemplate Template = new("Garage", Build);

    private static void Build(SceneObject root)
    {
        var model = GarageModel.Build(root.Transform);
        // Centred at 0.39, half of 0.78, so that the box stands on the root's plane.
        root.Add(new BoxCollider
        {
            Centre = new Vector3(0, HEIGHT / 2, 0),
            Size = new Vector3(GARAGE_WIDTH, HEIGHT, GARAGE_LENGTH),
        });
        root.Add(new GarageController
        {
            m_animator = model.Animator,
            m_tmpCarQuantity = model.Count,
            m_raycastPoints = [.. GarageRayRows.SelectMany(ahead => RayPoints.AddRow(root.Transform, ahead))],
        });
    }
}

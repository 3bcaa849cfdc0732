/*
 * Makes one template for each car shape, and all three run the same Build. It adds the model under
 * a child of its own, puts ray points and a collider on the root, and connects them through a
 * CarController. Sizes come from the shape, so the collider and rays follow its measurements.
 */
namespace Selvanto.Scenes;

internal static class CarTemplates
{
    public static readonly ObjectTemplate Hatchback = For(CarShape.Hatchback);
    public static readonly ObjectTemplate Van = For(CarShape.Van);
    public static readonly ObjectTemplate Bus = For(CarShape.Bus);

    private static ObjectTemplate For(CarShape shape) => new(shape.Name, root => Build(root, shape));

    private static void Build(SceneObject root, CarShape shape)
    {
        root.Layer = CarController.LAYER;
        var visual = root.Transform.AddChild("Visual");
        var model = CarModel.Build(visual, shape);
        // Half the length puts the row at the end of the car: 0.56 from the middle for a
        // hatchback.
        var rayPoints = RayPoints.AddRow(root.Transform, shape.Length / 2);
        // The collider is raised by half its height so that its base is level with the root. A
        // hatchback's box is 0.5 tall with its middle at 0.25.
        var car = root.Add(new CarController
        {
            m_carAnim = model.Animator,
            m_transFxHitObstacle = Effects.BumpSparks,
            m_transFxVipCarSelected = Effects.VipCrown,
            m_transFxVipCarParent = model.CrownParent,
            m_transCarRoof = model.Roof,
            m_transCarArrow = model.Arrow,
            m_listMeshes = model.BodyRenderers,
            m_carRimMesh = model.Rim,
            m_carMaterial = CarModel.Material,
            m_carRimMaterial = CarModel.Material,
            m_boxCollider = root.Add(new BoxCollider
            {
                Centre = new Vector3(0, shape.Height / 2, 0),
                Size = new Vector3(CarShape.WIDTH, shape.Height, shape.Length),
            }),
            m_seatController = visual.Object.Add(new CarSeatController { m_transSeats = model.Seats }),
            m_raycastPoints = rayPoints,
        });
        // Car and points refer to each other. The points are made first because the controller
        // takes them, so their link back can only be set now.
        rayPoints.ForEach(point => point.m_carController = car);
    }
}

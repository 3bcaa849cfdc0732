namespace Selvanto.Scenes;

/// <summary>A car's look, nose towards +z, and the parts of it that a car's rules work with.</summary>
/// <param name="BodyRenderers">Everything that takes the body material.</param>
/// <param name="Rim">The open cabin with its seats, which shows whenever the roof is off.</param>
/// <param name="Seats">The seat anchors, from the front.</param>
/// <param name="CrownParent">The Vip crown sits just over the roof when it is 3 above this.</param>
internal sealed record CarModel(
    Transform Roof,
    Transform Arrow,
    List<MeshRenderer> BodyRenderers,
    MeshRenderer Rim,
    Transform[] Seats,
    Animator Animator,
    Transform CrownParent)
{
    /// <summary>For the body and the rim alike; a <see cref="Livery"/> texture gives it a colour.</summary>
    public static readonly Material Material = Surfaces.Glossy;

    /// <summary>Builds under the car's visual root, whose own pose is left to the rules.</summary>
    public static CarModel Build(Transform parent, CarShape shape)
    {
        var meshes = CarMeshes.Of(shape);
        parent.AddShadow(meshes.Shadow);

        var chassis = parent.AddChild("Chassis");
        var body = chassis.AddMesh("Body", meshes.Body, Material);
        var rim = chassis.AddMesh("Rim", meshes.Interior, Material);
        var roof = chassis.AddMesh("Roof", meshes.Roof, Material);
        var arrow = chassis.AddMesh("Arrow", meshes.Arrow, Material);
        roof.Object.Add(new Cover(rim));

        return new CarModel(
            roof.Transform,
            arrow.Transform,
            [body, roof, arrow],
            rim,
            [.. meshes.SeatAnchors.Select(anchor => parent.AddChild("Seat", anchor))],
            chassis.Object.Add(new Animator(Hit(chassis))),
            parent.AddChild("Crown parent", new Vector3(0, shape.Height - 3, 0)));
    }

    private static Clip Hit(Transform chassis) => new Clip("hit")
        .Roll(chassis, (0, 0), (0.06f, 13), (0.16f, -10), (0.27f, 6), (0.38f, -3), (0.5f, 0))
        .Move(chassis, (0, Vector3.Zero), (0.08f, new Vector3(0, 0.12f, 0)), (0.24f, Vector3.Zero));

    /// <summary>Spares the renderer from drawing what lies hidden under this object.</summary>
    private sealed class Cover(Renderer hidden) : Component
    {
        protected override void OnEnable() => hidden.Enabled = false;

        protected override void OnDisable() => hidden.Enabled = true;
    }
}

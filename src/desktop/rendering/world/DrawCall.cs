namespace Selvanto.Desktop.Rendering;

/// <summary>Everything that decides how one renderer looks: two equal calls draw the same pixels.</summary>
/// <param name="Mesh">None for an emitter, whose particles are gathered as it is drawn.</param>
internal readonly record struct DrawCall(Renderer Renderer, Mesh? Mesh, Matrix4x4 Model, Material Material, Colour Tint)
{
    /// <summary>A picture from (0, 0) to (1, 1), seen from both sides.</summary>
    private static readonly Mesh m_square = new(
        [Corner(0, 1), Corner(1, 1), Corner(1, 0), Corner(0, 0)], [0, 1, 2, 0, 2, 3, 2, 1, 0, 3, 2, 0]);

    public Texture? Texture { get; private init; }

    /// <summary>A label's text, which stands in for a texture.</summary>
    public string? Text { get; private init; }

    public (float Size, Colour Colour) Outline { get; private init; }

    /// <summary>For particles, which differ from one moment of game time to the next.</summary>
    private double Moment { get; init; }

    public static DrawCall Of(Renderer renderer)
    {
        var tint = renderer.Property(PropertySet.COLOUR) as Colour? ?? Colour.White;
        var call = new DrawCall(renderer, m_square, renderer.Transform.WorldMatrix, renderer.Material, tint)
        {
            Outline = (
                renderer.Property(PropertySet.OUTLINE_SIZE) as float? ?? 0,
                renderer.Property(PropertySet.OUTLINE_COLOUR) as Colour? ?? Colour.White),
        };
        return renderer switch
        {
            MeshRenderer solid =>
                call with { Mesh = solid.Mesh, Texture = solid.Property(PropertySet.TEXTURE) as Texture },
            SpriteRenderer flat =>
                call.Over(flat.Sprite.Area) with { Texture = flat.Sprite.Texture, Tint = tint * flat.Tint },
            WorldText label => call.Over(new Box(-label.Size / 2, label.Size)) with { Text = label.Value },
            ParticleEmitter emitter => call with { Mesh = null, Texture = emitter.Effect.Texture, Moment = Clock.Time },
            _ => throw new NotSupportedException($"{renderer} cannot be drawn."),
        };
    }

    /// <summary>The least and the greatest corner of a box, in the model's space, round all that is drawn.</summary>
    public (Vector3 Min, Vector3 Max) Bounds()
    {
        if (Mesh is not null)
        {
            return Mesh.Bounds;
        }

        var (min, max) = (Vector3.Zero, Vector3.Zero);
        foreach (var particle in ((ParticleEmitter)Renderer).Particles)
        {
            var reach = new Vector3(particle.Size);
            (min, max) = (Vector3.Min(min, particle.Position - reach), Vector3.Max(max, particle.Position + reach));
        }

        return (min, max);
    }

    private static Vertex Corner(float x, float y) =>
        new(new Vector3(x, y, 0), -Vector3.UnitZ, new Vector2(x, 1 - y), Colour.White.ToRgba());

    private DrawCall Over(Box area) => this with
    {
        Model = Matrix4x4.CreateScale(area.Width, area.Height, 1)
            * Matrix4x4.CreateTranslation(area.X, area.Y, 0) * Model,
    };
}

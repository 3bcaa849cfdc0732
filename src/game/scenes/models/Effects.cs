using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>The board's effects, as templates. All but the crown go back to the pool by themselves.</summary>
internal static class Effects
{
    private static readonly Texture m_star = Picture(Shape.Star(32, 34, 28, 13), Colour.White);
    private static readonly Texture m_twinkle = Picture(new("M32 2Q36 28 62 32Q36 36 32 62Q28 36 2 32Q28 28 32 2z"), Colour.White);
    private static readonly Texture m_puff = Picture(Shape.Circle(32, 32, 30), Paint.Vertical(Colour.White, World.Lane));
    private static readonly Texture m_flash = Picture(Shape.Star(32, 32, 31, 16, points: 9), Paint.Radial(World.Chalk, Gold));
    private static readonly Texture m_ring = new(new Drawing(256, 256).Stroke(Shape.Circle(128, 128, 120), Colour.White, 9));
    private static readonly Colour[] m_confetti = [Gold, World.Coral, World.Water, Green, World.DeepBlossom, World.Chalk];
    private static readonly Vector3 m_flat = new(1, 1, 0);

    public static readonly ObjectTemplate BumpSparks = Template(
        "Bump sparks",
        new(0, 0.2f, 0),
        new ParticleEffect(m_flash) { Burst = 1, Lifetime = 0.22f, Size = 0.6f, Growth = 2 },
        new ParticleEffect(m_star)
        {
            Burst = 10,
            Lifetime = (0.35f, 0.6f),
            Size = (0.2f, 0.38f),
            Growth = 0.5f,
            Spin = (-400, 400),
            Directions = new(1, 0.3f, 1),
            Speed = (3, 5.5f),
            Drag = 5,
            Colours = [Gold, Gold, World.Coral],
        });

    public static readonly ObjectTemplate ExitDust = Template(
        "Exit dust",
        new(0, 0.2f, 0),
        new ParticleEffect(m_puff)
        {
            Burst = 14,
            Lifetime = (0.4f, 0.75f),
            Size = (0.3f, 0.55f),
            Growth = 1.6f,
            Angle = 0,
            FadeOut = 0.7f,
            Directions = new(1, 0, 1),
            Radius = (0.1f, 0.5f),
            Speed = (0.8f, 2.2f),
            Drag = 3.5f,
            Drift = new(0, 0.8f, 0),
        });

    /// <summary>Whirls in its x-y plane, which a pitch of 90 lays over the lot.</summary>
    public static readonly ObjectTemplate ShuffleSwirl = Template(
        "Shuffle swirl",
        Vector3.Zero,
        new ParticleEffect(m_twinkle)
        {
            Duration = 0.7f,
            Burst = 30,
            Rate = 130,
            Lifetime = (0.4f, 0.6f),
            Size = (0.35f, 0.8f),
            Growth = 0.4f,
            Directions = m_flat,
            Radius = (1.5f, 4.4f),
            Speed = (-2.5f, -1),
            Swirl = 330,
            Colours = m_confetti,
        });

    public static readonly ObjectTemplate ShuffleBurst = Template(
        "Shuffle burst",
        Vector3.Zero,
        new ParticleEffect(m_ring) { Burst = 1, Lifetime = 0.35f, Size = 1, Growth = 9, FadeOut = 0.9f },
        new ParticleEffect(m_star)
        {
            Burst = 18,
            Lifetime = (0.5f, 0.85f),
            Size = (0.3f, 0.6f),
            Growth = 0.5f,
            Spin = (-300, 300),
            Directions = m_flat,
            Speed = (5, 15),
            Drag = 3.2f,
            Colours = m_confetti,
        });

    private static readonly Mesh m_crown = Surfaces.Model(AddCrown);

    public static readonly ObjectTemplate VipCrown = new("Vip crown", root =>
    {
        var upright = root.Transform.AddChild("Upright", new Vector3(0, 0.45f, 0));
        upright.Object.Add(new SteadyRotation(Angles.Euler(25, 0, 0)));
        var crown = upright.AddMesh("Crown", m_crown, Surfaces.Glossy).Transform;
        var hover = new Clip("hover")
            .Move(crown, (0, Vector3.Zero), (0.4f, new Vector3(0, 0.15f, 0)), (0.8f, Vector3.Zero))
            .Turn(crown, (0, Vector3.Zero), (0.8f, new Vector3(0, 60, 0)));
        crown.Object.Add(new Animator(hover) { IdleClip = hover.Name });
        AddEmitter(upright, Vector3.Zero, new ParticleEffect(m_twinkle)
        {
            Loops = true,
            Rate = 14,
            Lifetime = 0.5f,
            Size = (0.2f, 0.4f),
            Growth = 0.3f,
            Angle = 0,
            Radius = (0.4f, 0.6f),
            Speed = 0.5f,
            Colours = [Gold, World.Chalk],
        });
    });

    private static Texture Picture(Shape shape, Paint paint) => new(new Drawing(64, 64).Fill(shape, paint));

    private static ObjectTemplate Template(string name, Vector3 offset, params ParticleEffect[] layers) => new(name, root =>
    {
        root.Add(Emitter(layers[0]));
        foreach (var layer in layers[1..])
        {
            AddEmitter(root.Transform, offset, layer);
        }

        root.Add(new AutoDestructor());
    });

    private static void AddEmitter(Transform parent, Vector3 offset, ParticleEffect effect) =>
        parent.AddChild("Particles", offset).Object.Add(Emitter(effect));

    private static ParticleEmitter Emitter(ParticleEffect effect) =>
        new(effect) { Material = Surfaces.Overlay, Order = Surfaces.EFFECT_ORDER };

    private static void AddCrown(MeshBuilder mesh)
    {
        const int POINTS = 6;
        mesh.In(World.DeepGold, Gold, 0, 0.1f).Lathe(2 * POINTS, (0.27f, 0), (0.3f, 0.2f));
        mesh.In(World.TailLight).Lathe(2 * POINTS, (0.29f, 0.16f), (0.2f, 0.27f), (0, 0.3f));
        for (var point = 0; point < POINTS; point++)
        {
            var spike = mesh.Turned(point * 360f / POINTS).At(0, 0.16f, 0.27f).Turned(pitch: 16).In(Gold);
            spike.Scaled(1, 1, 0.4f).Lathe(6, (0.17f, 0), (0.02f, 0.3f));
            spike.At(0, 0.31f, 0).In(Cream).Sphere(0.055f, 8);
        }
    }
}

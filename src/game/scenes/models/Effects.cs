/*
 * Describes the board's particle effects once and offers them as templates. Template puts the
 * first layer on the root and each further one on a child, and AddEmitter gives them all the same
 * material and draw order. The ParticleEffect objects of those templates are made with the static
 * fields, so every copy built from one template is handed the same ones. VipCrown has its own
 * builder, which joins a hovering picture with a sparkle that loops.
 */
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>The board's effects, as templates. All but the crown go back to the pool by themselves.</summary>
internal static class Effects
{
    /// <summary>
    /// Stays above the effects: static fields are set in the order of the text, and an effect
    /// placed earlier would take null for its colours.
    /// </summary>
    private static readonly Colour[] m_confetti = [Gold, Orange, Blue, Green, Pink, Purple];
    private static readonly Vector3 m_flat = new(1, 1, 0);

    public static readonly ObjectTemplate BumpSparks = Template(
        "Bump sparks",
        new ParticleEffect(EffectPictures.Flash) { Burst = 1, Lifetime = 0.25f, Size = 0.7f, Growth = 1.8f },
        new ParticleEffect(EffectPictures.Star)
        {
            Burst = 10,
            Lifetime = (0.35f, 0.6f),
            Size = (0.28f, 0.46f),
            Growth = 0.5f,
            Spin = (-400, 400),
            Directions = new(1, 0.3f, 1),
            Speed = (4.5f, 7.5f),
            Drag = 5,
            Colours = [Gold, Gold, World.Chalk],
        });

    /// <summary>
    /// Directions keep the puffs level with the ground, and Drift is what lifts them.
    /// </summary>
    public static readonly ObjectTemplate ExitDust = Template(
        "Exit dust",
        new ParticleEffect(EffectPictures.Puff)
        {
            Burst = 11,
            Lifetime = (0.4f, 0.75f),
            Size = (0.25f, 0.48f),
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
        new ParticleEffect(EffectPictures.Whirl) { Burst = 1, Size = 9.5f, Growth = 0.3f, Spin = -520 },
        new ParticleEffect(EffectPictures.Twinkle)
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
            Swirl = -330,
            Colours = m_confetti,
        });

    /// <summary>
    /// Spreads in its own x-y plane like the swirl, so it takes the same pitch of 90 to lie over
    /// the lot.
    /// </summary>
    public static readonly ObjectTemplate ShuffleBurst = Template(
        "Shuffle burst",
        new ParticleEffect(EffectPictures.Ring) { Burst = 1, Lifetime = 0.35f, Growth = 9, FadeOut = 0.9f },
        new ParticleEffect(EffectPictures.Star)
        {
            Burst = 18,
            Lifetime = (0.5f, 0.85f),
            Size = (0.3f, 0.6f),
            Growth = 0.5f,
            Spin = (-300, 300),
            Directions = m_flat,
            Speed = (7, 17),
            Drag = 3.2f,
            Colours = m_confetti,
        });

    private static readonly Sprite m_crown =
        Icons.Crown with { Pivot = new(0.5f, 0.2f), PixelsPerUnit = Icons.Crown.Texture.Width / 1.15f };

    /// <summary>The picture on the booster's button, since a modelled crown is only a ring from above.</summary>
    public static readonly ObjectTemplate VipCrown = new("Vip crown", root =>
    {
        // Two objects, because the hover clip writes the crown's rotation while SteadyRotation
        // holds its parent towards the camera; on one object they would contend.
        var upright = root.Transform.AddChild("Upright");
        upright.Object.Add(new SteadyRotation(Surfaces.FacingCamera));
        var crown = upright.AddPicture("Crown", m_crown, Surfaces.POINTER_ORDER);
        // Both tracks end after 0.8 seconds where they began, so that a repeat has no jump.
        var hover = new Clip("hover")
            .Move(crown, (0, Vector3.Zero), (0.4f, new Vector3(0, 0.12f, 0)), (0.8f, Vector3.Zero))
            .Roll(crown, (0, 0), (0.2f, 7), (0.6f, -7), (0.8f, 0));
        crown.Object.Add(new Animator(hover) { IdleClip = hover.Name });
        // Sits on the upright, not the crown, so that the source of the sparkle does not bob
        // along. At 14 a second, each living 0.5 seconds, about 7 are in sight.
        AddEmitter(upright, new ParticleEffect(EffectPictures.Twinkle)
        {
            Loops = true,
            Rate = 14,
            Lifetime = 0.5f,
            Size = (0.2f, 0.4f),
            Growth = 0.3f,
            Angle = 0,
            Radius = (0.6f, 0.8f),
            Speed = 0.5f,
            Colours = [Gold, World.Chalk],
        });
    });

    /// <summary>The first layer sits on the root, which is where the rules look for an effect to play.</summary>
    private static ObjectTemplate Template(string name, params ParticleEffect[] layers) => new(name, root =>
    {
        // Needs at least one layer: with none, the index throws when the template builds.
        AddEmitter(root.Transform, layers[0]);
        // A single layer, as in ExitDust, leaves an empty slice here and so adds no children.
        foreach (var layer in layers[1..])
        {
            AddEmitter(root.Transform.AddChild("Layer"), layer);
        }

        root.Add(new AutoDestructor());
    });

    private static void AddEmitter(Transform owner, ParticleEffect effect) =>
        owner.Object.Add(new ParticleEmitter(effect) { Material = Surfaces.Overlay, Order = Surfaces.EFFECT_ORDER });
}

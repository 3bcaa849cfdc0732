namespace Selvanto.Platform.Graphics;

/// <summary>The numbers between which each particle draws its own.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>What an emitter throws out. Lengths are in its own space, times in seconds, angles in degrees.</summary>
public sealed record ParticleEffect(Texture Texture)
{
    /// <summary>How long one play goes on emitting.</summary>
    public float Duration { get; init; } = 1;

    public float Delay { get; init; }

    public bool Loops { get; init; }

    /// <summary>Particles at the start of each play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for the rest of it.</summary>
    public float Rate { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>Particles start this far out, along their direction.</summary>
    public Spread Radius { get; init; }

    /// <summary>Scales the random direction on each axis: (1, 1, 0) is a ring in the x-y plane.</summary>
    public Vector3 Directions { get; init; } = Vector3.One;

    public Spread Speed { get; init; }

    /// <summary>Added to every particle's first velocity.</summary>
    public Vector3 Drift { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How quickly particles slow down; at 1 they lose about two thirds of their speed in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second round the emitter's z axis.</summary>
    public float Swirl { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>The size at death, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    public Spread Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second about the particle's own middle.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>The last fraction of its life over which a particle fades away.</summary>
    public float FadeOut { get; init; } = 0.4f;
}

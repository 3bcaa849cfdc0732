/*
 * Holds one particle's state from birth to expiry. Emit draws its starting values at random from a
 * ParticleEffect; Advance then moves and ages it by each time step, until IsSpent reports that its
 * age has reached its lifetime.
 */
namespace Selvanto.Platform.Graphics;

/// <summary>One square that faces the viewer, placed in its emitter's space.</summary>
public record struct Particle(Vector3 Position, float Size, float Angle, Colour Colour)
{
    private Vector3 m_velocity;
    private float m_age;
    private float m_lifetime;
    private float m_spin;
    private float m_firstSize;
    private float m_firstAlpha;

    internal readonly bool IsSpent => m_age >= m_lifetime;

    internal static Particle Emit(ParticleEffect effect, Random random)
    {
        var z = new Spread(-1, 1).Draw(random);
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var direction = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z) * effect.Directions;
        // Scaling by Directions changes the length, so the vector is normalised again; the floor
        // leaves a zero vector at zero instead of NaN.
        direction /= Math.Max(direction.Length(), 1e-6f);

        var (size, colour) = (effect.Size.Draw(random), effect.Colours[random.Next(effect.Colours.Count)]);
        return new Particle(direction * effect.Radius.Draw(random), size, effect.Angle.Draw(random), colour)
        {
            m_velocity = direction * effect.Speed.Draw(random) + effect.Drift,
            m_lifetime = effect.Lifetime.Draw(random),
            m_spin = effect.Spin.Draw(random),
            m_firstSize = size,
            m_firstAlpha = colour.A,
        };
    }

    internal void Advance(ParticleEffect effect, float seconds)
    {
        var swirl = Angles.Roll(effect.Swirl * seconds);
        m_velocity = Vector3.Transform(m_velocity + effect.Gravity * seconds, swirl);
        // Exponential decay makes the slowing independent of how time is divided into steps.
        m_velocity *= MathF.Exp(-effect.Drag * seconds);
        Position = Vector3.Transform(Position, swirl) + m_velocity * seconds;
        Angle += m_spin * seconds;

        m_age += seconds;
        var life = Math.Min(1, m_age / m_lifetime);
        Size = m_firstSize * float.Lerp(1, effect.Growth, life);
        // Fades over the last FadeOut share of life, from the alpha at birth so that steps don't
        // compound: with 0.25, life 0.9 gives 0.4 of it.
        Colour = Colour.WithAlpha(m_firstAlpha * Math.Min(1, (1 - life) / Math.Max(effect.FadeOut, 1e-6f)));
    }
}

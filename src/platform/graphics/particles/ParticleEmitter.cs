using System.Runtime.InteropServices;

namespace Selvanto.Platform.Graphics;

/// <summary>Plays a <see cref="ParticleEffect"/>: in the world, or among the widgets when its object is one.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Renderer
{
    private const int SEED = 1;

    // Not Dice: how many particles fly must never change the numbers that the game draws.
    private static Random m_random = new(SEED);

    private readonly List<Particle> m_particles = [];
    private float m_time;
    private float m_owed;
    private bool m_hasBurst;

    static ParticleEmitter() => App.OnReset(() => m_random = new Random(SEED));

    public ParticleEffect Effect => effect;

    public bool PlaysOnEnable { get; init; } = true;

    public bool IsEmitting { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(m_particles);

    /// <summary>Starts this emitter and those below it over; particles in flight fly on.</summary>
    public void Play() => Object.FindAll<ParticleEmitter>().ForEach(emitter => emitter.Restart());

    /// <summary>Ends the emission here and below; particles in flight fly on.</summary>
    public void Stop() => Object.FindAll<ParticleEmitter>().ForEach(emitter => emitter.IsEmitting = false);

    protected override void OnEnable()
    {
        base.OnEnable();
        m_particles.Clear();
        if (PlaysOnEnable)
        {
            Restart();
        }
    }

    protected override void OnUpdate()
    {
        if (IsEmitting)
        {
            Emit();
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(m_particles))
        {
            particle.Advance(effect, Clock.DeltaTime);
        }

        m_particles.RemoveAll(static particle => particle.IsSpent);
    }

    private void Restart() => (IsEmitting, m_time, m_owed, m_hasBurst) = (true, -effect.Delay, 0, false);

    private void Emit()
    {
        m_time += Clock.DeltaTime;
        if (m_time < 0)
        {
            return;
        }

        m_owed += effect.Rate * Clock.DeltaTime + (m_hasBurst ? 0 : effect.Burst);
        m_hasBurst = true;
        for (; m_owed >= 1; m_owed--)
        {
            m_particles.Add(Particle.Emit(effect, m_random));
        }

        if (m_time >= effect.Duration)
        {
            (IsEmitting, m_time, m_hasBurst) = (effect.Loops, 0, false);
        }
    }
}

/*
 * Defines the particle effects once and builds five emitters from them: four star bursts and one
 * fall of confetti. The bursts are copies of m_burst that differ in colour and delay. No emitter
 * plays when it is enabled, so whoever receives the array from Build has to start them, as
 * WinPopUp's m_fxWins does with it in hand.
 */
namespace Selvanto.Scenes;

/// <summary>The win popup's bursts of stars, and the confetti that falls with them.</summary>
internal static class Fireworks
{
    /// <summary>
    /// Must stay above the other two effect fields: static initialisers run in textual order, and
    /// both read this one.
    /// </summary>
    private static readonly ParticleEffect m_burst = new(Speck(Shape.Star(16, 17, 16, 8)))
    {
        Duration = 2.4f,
        Burst = 26,
        Lifetime = (0.9f, 1.2f),
        Directions = new Vector3(1, 1, 0),
        Speed = (420, 720),
        Drag = 3.2f,
        Gravity = new Vector3(0, -260, 0),
        Size = (30, 52),
        Growth = 0.45f,
        Spin = (-200, 200),
    };

    private static readonly ParticleEffect m_confetti = new(Speck(Shape.Box(0, 8, 32, 16, 3)))
    {
        Duration = m_burst.Duration,
        Rate = 22,
        Lifetime = (3, 4),
        Directions = Vector3.UnitX,
        Radius = (0, 620),
        Speed = (0, 50),
        Drift = new Vector3(0, -380, 0),
        Gravity = new Vector3(0, -60, 0),
        Size = (26, 42),
        Spin = (-320, 320),
        Colours = [Theme.Red, Theme.Gold, Theme.Green, Theme.Blue, Theme.Pink, Colour.White],
    };

    /// <summary>
    /// Bursts alternate between left and right, 0.15 apart, so the last begins at 0.45.
    /// </summary>
    private static readonly (ParticleEffect Effect, float X, float Y)[] m_rockets =
    [
        (Rocket(Theme.Gold, delay: 0), -350, 170),
        (Rocket(Theme.Sky, delay: 0.15f), 370, 90),
        (Rocket(Theme.Pink, delay: 0.3f), -360, -270),
        (Rocket(Theme.Green, delay: 0.45f), 340, -330),
    ];

    public static ParticleEmitter[] Build(LayoutRect parent) =>
    [
        .. m_rockets.Select(rocket => parent.Emitter("Firework", rocket.Effect).At(rocket.X, rocket.Y)),
        parent.Emitter("Confetti", m_confetti).At(Anchor.Top, 0, 30),
    ];

    private static ParticleEmitter Emitter(this LayoutRect parent, string name, ParticleEffect effect) =>
        parent.Group(name, 0, 0).Object.Add(new ParticleEmitter(effect) { PlaysOnEnable = false });

    /// <summary>
    /// The with expression copies m_burst and leaves it unchanged. The rocket's own colour fills
    /// two of the four entries, ahead of a lighter tint and white.
    /// </summary>
    private static ParticleEffect Rocket(Colour colour, float delay) =>
        m_burst with { Delay = delay, Colours = [colour, colour, colour.Lighter(0.5f), Colour.White] };

    private static Texture Speck(Shape shape) => new(new Drawing(32, 32).Fill(shape, Colour.White));
}

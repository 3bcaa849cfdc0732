namespace Selvanto.Platform.Graphics;

/// <summary>How bold text looks. It is centred from top to bottom in its box, and shrinks to fit there.</summary>
public sealed record TextStyle(float Size, Colour Colour)
{
    public TextAlign Align { get; init; }

    /// <summary>Breaks lines between words. A line feed always breaks.</summary>
    public bool Wraps { get; init; }

    public Colour Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a fraction of the size.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far a copy in the outline's colour hangs below the letters, as a fraction of the size.</summary>
    public float Drop { get; init; }
}

namespace Selvanto.Platform.Engine;

/// <summary>A rectangle, given by its least corner and its size.</summary>
public readonly record struct Box(float X, float Y, float Width, float Height)
{
    public Box(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= Max.X && point.Y <= Max.Y;

    public bool Overlaps(Box other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    /// <summary>Moves every side inwards; a negative amount grows the box.</summary>
    public Box Inset(float amount) => new(X + amount, Y + amount, Width - 2 * amount, Height - 2 * amount);

    public Box Moved(float x, float y) => this with { X = X + x, Y = Y + y };
}

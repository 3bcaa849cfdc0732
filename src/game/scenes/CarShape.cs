namespace Selvanto.Scenes;

/// <summary>The size of one kind of car, in board units. Models, colliders and levels are all made from it.</summary>
internal sealed record CarShape(string Name, int Seats, float Length, float Height)
{
    public const float WIDTH = 0.72f;

    public static readonly CarShape Hatchback = new("Hatchback", Seats: 4, Length: 1.12f, Height: 0.5f);
    public static readonly CarShape Van = new("Van", Seats: 6, Length: 1.52f, Height: 0.58f);
    public static readonly CarShape Bus = new("Bus", Seats: 10, Length: 2.32f, Height: 0.62f);

    /// <summary>The shapes by a level file's type code.</summary>
    public static readonly IReadOnlyList<CarShape> ByType = [Hatchback, Van, Bus];

    /// <summary>How far left and right of a car's middle its rays run. No car fits between two.</summary>
    public static readonly IReadOnlyList<float> RayOffsets = [0, -WIDTH / 2, WIDTH / 2];
}

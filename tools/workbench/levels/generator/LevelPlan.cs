namespace Selvanto.Workbench.Levels;

/// <summary>What the generator is asked for.</summary>
/// <param name="Cars">The fewest cars that will do, those in garages included.</param>
/// <param name="GaragePairs">A pair is one garage where it is its own image, or the shape has no symmetry.</param>
/// <param name="GreedyRate">How often the greedy player should win, in per cent.</param>
internal sealed record LevelPlan(
    int Number, int Cars, int Colours, int GaragePairs, int CarsPerGarage, double GreedyRate)
{
    private const double BLOCKS_PER_CAR = 1.85;

    /// <summary>The size of shape that suits it. A garage takes the room of two cars.</summary>
    public double Blocks => (Cars - 2 * GaragePairs * (CarsPerGarage - 2)) * BLOCKS_PER_CAR;
}

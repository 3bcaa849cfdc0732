/*
 * Returns every move unranked, leaving the choice to Player's random pick.
 */
namespace Selvanto.Workbench.Levels;

/// <summary>Taps any free car.</summary>
internal sealed class CarelessPlayer(Puzzle puzzle) : Player(puzzle)
{
    protected override CarSet Choose(Position seen, int horizon) => Puzzle.Moves(seen);
}

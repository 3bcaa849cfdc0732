/*
 * A level's phase; Playing is zero, so a new manager starts in it.
 */
namespace Selvanto;

internal enum GameState
{
    Playing = 0,
    Lose = 1,
    Win = 2,
}

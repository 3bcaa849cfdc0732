/*
 * Decides which click handler a ButtonBooster binds to its button.
 */
namespace Selvanto;

internal enum BoosterType
{
    Shuffle = 0,
    Sort = 1,
    Vip = 2,
}

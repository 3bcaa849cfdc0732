using Selvanto.Scenes;

namespace Selvanto.Workbench.Levels;

/// <summary>The parked cars in order of arrival: a byte each, the colour above the number of free seats.</summary>
internal readonly record struct Bays(ulong Packed, int Taken)
{
    public int Free => BoardLayout.OPEN_BAYS - Taken;

    public int ColourAt(int bay) => (int)(Packed >> (8 * bay + 4)) & 15;

    public int SeatsAt(int bay) => (int)(Packed >> (8 * bay)) & 15;

    public Bays Park(int colour, int seats) =>
        new(Packed | (ulong)(uint)(colour << 4 | seats) << (8 * Taken), Taken + 1);

    /// <summary>The bay whose car a passenger of this colour would board, or -1.</summary>
    public int Find(int colour)
    {
        for (var bay = 0; bay < Taken; bay++)
        {
            if (ColourAt(bay) == colour)
            {
                return bay;
            }
        }

        return -1;
    }

    /// <summary>Seats one passenger. A car that is then full leaves.</summary>
    public Bays Board(int bay)
    {
        var oneSeat = 1UL << (8 * bay);
        var earlier = oneSeat - 1;
        return SeatsAt(bay) > 1
            ? this with { Packed = Packed - oneSeat }
            : new Bays((Packed & earlier) | ((Packed >> 8) & ~earlier), Taken - 1);
    }
}

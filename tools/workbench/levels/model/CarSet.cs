/*
 * Holds a set of cars as a 128-bit mask, bit n for car n, and walks it from the lowest car up by
 * clearing one bit at a time.
 */
namespace Selvanto.Workbench.Levels;

/// <summary>Some of a level's cars, by their places in its car list. A bit each, as searches copy millions.</summary>
internal readonly record struct CarSet(UInt128 Bits)
{
    public const int CAPACITY = 128;

    public bool IsEmpty => Bits == 0;

    public int Count => (int)UInt128.PopCount(Bits);

    /// <summary>
    /// An empty set gives 128, which is no car, so check IsEmpty first.
    /// </summary>
    public int First => (int)UInt128.TrailingZeroCount(Bits);

    public static CarSet operator &(CarSet a, CarSet b) => new(a.Bits & b.Bits);

    public static CarSet operator |(CarSet a, CarSet b) => new(a.Bits | b.Bits);

    public static CarSet operator -(CarSet a, CarSet b) => new(a.Bits & ~b.Bits);

    /// <summary>
    /// The shift count wraps at 128, so car 128 would come out as car 0.
    /// </summary>
    public static CarSet Of(int car) => new(UInt128.One << car);

    public bool Contains(int car) => !(this & Of(car)).IsEmpty;

    public int Pick(Random random)
    {
        var rest = this;
        for (var skip = random.Next(Count); skip > 0; skip--)
        {
            rest = rest.WithoutFirst();
        }

        return rest.First;
    }

    public Enumerator GetEnumerator() => new(this);

    /// <summary>
    /// Subtracting one flips the lowest set bit and the zeros below it: 1100 &amp; 1011 leaves
    /// 1000.
    /// </summary>
    private CarSet WithoutFirst() => new(Bits & (Bits - 1));

    public struct Enumerator(CarSet rest)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (rest.IsEmpty)
            {
                return false;
            }

            Current = rest.First;
            rest = rest.WithoutFirst();
            return true;
        }
    }
}

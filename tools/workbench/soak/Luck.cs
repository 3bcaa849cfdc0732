namespace Selvanto.Workbench.Soak;

internal static class Luck
{
    public static bool Chance(this Random random, double probability) => random.NextDouble() < probability;

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>Any one of the items, or the default when there are none.</summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) =>
        items.Count > 0 ? items[random.Next(items.Count)] : default!;
}

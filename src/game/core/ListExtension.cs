namespace Selvanto;

/// <summary>A list as a stack whose top is element 0.</summary>
internal static class ListExtension
{
    public static void Push<T>(this IList<T> list, T item) => list.Insert(0, item);

    public static T Pop<T>(this IList<T> list, int index = 0)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}

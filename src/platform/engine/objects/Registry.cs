namespace Selvanto.Platform.Engine;

/// <summary>The running components of one kind, in the order in which they were enabled.</summary>
internal static class Registry<T>
    where T : Component
{
    static Registry() => App.OnReset(Running.Clear);

    public static List<T> Running { get; } = [];
}

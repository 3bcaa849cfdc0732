/*
 * Lets a component register, post and remove through its own reference, by forwarding each call to
 * the shared EventDispatcher instance.
 */
namespace Selvanto;

/// <summary>How components reach the dispatcher. The component is not recorded: it removes its own listeners.</summary>
internal static class EventDispatcherExtension
{
    public static void RegisterListener(this Component _, SVEventID eventID, Action<object?> callback) =>
        EventDispatcher.Instance.RegisterListener(eventID, callback);

    public static void RegisterListener(this Component _, string eventID, Action<object?> callback) =>
        EventDispatcher.Instance.RegisterListener(eventID, callback);

    public static void PostEvent(this Component _, SVEventID eventID, object? param = null) =>
        EventDispatcher.Instance.PostEvent(eventID, param);

    public static void PostEvent(this Component _, string eventID, object? param = null) =>
        EventDispatcher.Instance.PostEvent(eventID, param);

    /// <summary>
    /// Delegates match by method and target, so pass the same method or a kept delegate. A lambda
    /// written out again here is a different method, and removes nothing.
    /// </summary>
    public static void RemoveListener(this Component _, SVEventID eventId, Action<object?> callback) =>
        EventDispatcher.Instance.RemoveListener(eventId, callback);

    /// <summary>
    /// The string must equal the registered one exactly, including case.
    /// </summary>
    public static void RemoveListener(this Component _, string eventId, Action<object?> callback) =>
        EventDispatcher.Instance.RemoveListener(eventId, callback);
}

namespace Selvanto.Platform.Engine;

/// <summary>
/// The host's input, queued and delivered in order at the start of the next frame, so that a press and its release
/// count even when no frame falls between them. Points are screen pixels from the bottom left.
/// </summary>
public static class Input
{
    private static readonly Queue<Action> m_queue = [];
    private static readonly HashSet<Key> m_pressedKeys = [];

    static Input() => App.OnReset(() =>
    {
        m_queue.Clear();
        m_pressedKeys.Clear();
    });

    /// <summary>True when the key went down for this frame and no text input took it.</summary>
    public static bool WasPressed(Key key) => m_pressedKeys.Contains(key);

    public static void PointerDown(Vector2 point) => m_queue.Enqueue(() => Pointer.Down(point));

    public static void PointerMove(Vector2 point) => m_queue.Enqueue(() => Pointer.Move(point));

    public static void PointerUp(Vector2 point) => m_queue.Enqueue(() => Pointer.Up(point));

    /// <summary>Turns the wheel; positive notches go back towards the top.</summary>
    public static void Scroll(Vector2 point, float notches) => m_queue.Enqueue(() => Pointer.Scroll(point, notches));

    public static void Type(string text) => m_queue.Enqueue(() => TextInput.Focused?.Type(text));

    public static void KeyDown(Key key) => m_queue.Enqueue(() =>
    {
        if (TextInput.Focused is { } input)
        {
            input.Press(key);
        }
        else
        {
            m_pressedKeys.Add(key);
        }
    });

    internal static void Deliver()
    {
        m_pressedKeys.Clear();
        while (m_queue.TryDequeue(out var deliver))
        {
            App.Guard(deliver);
        }
    }
}

namespace Selvanto.Platform.Engine;

/// <summary>Routes the pointer to the front-most widget under it, and to the board only when there is none.</summary>
internal static class Pointer
{
    /// <summary>How many pixels a press may wander before it becomes a drag.</summary>
    private const float DRAG_THRESHOLD = 20;

    private static Control? m_pressed;
    private static ScrollView? m_scrollView;
    private static Vector2 m_anchor;
    private static bool m_isDragging;

    static Pointer() => App.OnReset(() => (m_pressed, m_scrollView) = (null, null));

    public static void Down(Vector2 point)
    {
        LetGo();
        var widget = Canvas.WidgetAt(point);
        m_pressed = ControlOf(widget);
        m_scrollView = widget?.Object.FindAbove<ScrollView>();
        (m_anchor, m_isDragging) = (point, false);
        if (TextInput.Focused != m_pressed)
        {
            TextInput.Focused?.EndEditing();
        }

        m_pressed?.SetPressed(true);
        if (widget is null && Camera.Main?.RayThrough(point).Cast() is { } hit)
        {
            hit.Collider.Object.Components.FindAll(component => component.IsRunning)
                .ForEach(component => component.SendPointerDown());
        }
    }

    public static void Move(Vector2 point)
    {
        if (m_scrollView is { IsRunning: true } && (m_isDragging || MathF.Abs(point.Y - m_anchor.Y) > DRAG_THRESHOLD))
        {
            LetGo();
            m_scrollView.Drag(point.Y - m_anchor.Y);
            (m_anchor, m_isDragging) = (point, true);
        }
    }

    public static void Up(Vector2 point)
    {
        var pressed = m_pressed;
        LetGo();
        m_scrollView = null;
        if (pressed is not null && pressed == ControlOf(Canvas.WidgetAt(point)))
        {
            pressed.Click();
        }
    }

    public static void Scroll(Vector2 point, float notches) =>
        Canvas.WidgetAt(point)?.Object.FindAbove<ScrollView>()?.Turn(notches);

    private static Control? ControlOf(Widget? widget) =>
        widget?.Object.FindAbove<Control>() is { IsRunning: true } control ? control : null;

    private static void LetGo()
    {
        m_pressed?.SetPressed(false);
        m_pressed = null;
    }
}

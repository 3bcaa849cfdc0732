namespace Selvanto.Platform.Engine;

/// <summary>Keeps the order in which components wake, start, update and go.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, bool> m_hasUpdateHook = [];
    private static readonly List<Component> m_newcomers = [];
    private static readonly List<Component> m_updating = [];
    private static readonly List<SceneObject> m_doomed = [];
    private static List<Component>? m_held;

    static Lifecycle() => App.OnReset(() =>
    {
        m_newcomers.Clear();
        m_updating.Clear();
        m_doomed.Clear();
    });

    /// <summary>Runs a builder, then wakes what it added, in the order it added them.</summary>
    public static void Build(Action builder)
    {
        if (m_held is not null)
        {
            builder();
            return;
        }

        var held = m_held = [];
        try
        {
            builder();
        }
        finally
        {
            m_held = null;
        }

        foreach (var component in held)
        {
            component.IsHeld = false;
            component.CatchUp();
        }
    }

    /// <summary>Runs a builder whose components never wake, even inside another builder.</summary>
    public static void BuildAsleep(Action builder)
    {
        var outer = m_held;
        m_held = [];
        try
        {
            builder();
        }
        finally
        {
            m_held = outer;
        }
    }

    public static void Admit(Component component)
    {
        m_held?.Add(component);
        component.IsHeld = m_held is not null;
        component.CatchUp();
    }

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            m_newcomers.Add(component);
        }

        var type = component.GetType();
        if (!m_hasUpdateHook.TryGetValue(type, out var updates))
        {
            m_hasUpdateHook[type] = updates = Component.HasUpdateHook(type);
        }

        if (updates && !component.IsInUpdateList)
        {
            component.IsInUpdateList = true;
            m_updating.Add(component);
        }
    }

    public static void StartNewcomers()
    {
        for (var i = 0; i < m_newcomers.Count; i++)
        {
            if (m_newcomers[i] is { IsRunning: true, HasStarted: false } component)
            {
                component.SendStart();
            }
        }

        m_newcomers.Clear();
    }

    public static void Update()
    {
        for (var i = 0; i < m_updating.Count; i++)
        {
            if (m_updating[i] is { IsRunning: true, HasStarted: true } component)
            {
                component.SendUpdate();
            }
        }

        m_updating.RemoveAll(static component => !(component.IsInUpdateList = component.IsRunning));
    }

    public static void Doom(SceneObject doomed) => m_doomed.Add(doomed);

    public static void DestroyDoomed()
    {
        for (var i = 0; i < m_doomed.Count; i++)
        {
            m_doomed[i].DestroyNow();
        }

        m_doomed.Clear();
    }

    /// <summary>Sends a notice to every running component.</summary>
    public static void Notify(Action<Component> send) =>
        Stage.FindAll<Component>().FindAll(component => component.IsRunning).ForEach(send);
}

using System.Reflection;

namespace Selvanto.Platform.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. The engine calls its hooks.</summary>
public abstract partial class Component
{
    private bool m_isAwake;

    /// <summary>The object that this component was added to.</summary>
    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The rectangle of a component that sits on a widget.</summary>
    public LayoutRect Rect => Object.Rect;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
            {
                CatchUp();
            }
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Object.IsDestroyed;

    /// <summary>Set while a builder is still wiring this component's scene or template.</summary>
    internal bool IsHeld { get; set; }

    internal bool HasStarted { get; private set; }

    internal bool IsInUpdateList { get; set; }

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    /// <summary>Runs once, when the component's object is first active, even if the component is disabled.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, after everything built with this component has woken and before its first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs when the object or its scene is destroyed, if the component ever woke.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The pointer went down on this object's collider.</summary>
    protected virtual void OnPointerDown()
    {
    }

    protected virtual void OnAppPause(bool isPaused)
    {
    }

    protected virtual void OnAppFocus(bool hasFocus)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    internal static bool HasUpdateHook(Type type) => type
        .GetMethod(nameof(OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic, [])!
        .DeclaringType != typeof(Component);

    internal void Attach(SceneObject owner) => Object = owner;

    /// <summary>Runs whichever of the wake, enable and disable hooks the present state calls for.</summary>
    internal void CatchUp()
    {
        if (IsHeld)
        {
            return;
        }

        if (!m_isAwake && Object.IsActiveInScene)
        {
            m_isAwake = true;
            Send(static component => component.OnWake());
        }

        var shouldRun = Enabled && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Enlist(this);
            Send(static component => component.OnEnable());
        }
        else
        {
            Send(static component => component.OnDisable());
        }
    }

    internal void SendStart()
    {
        HasStarted = true;
        Send(static component => component.OnStart());
    }

    internal void SendDestroy()
    {
        if (m_isAwake)
        {
            Send(static component => component.OnDestroy());
        }
    }

    internal void SendUpdate() => Send(static component => component.OnUpdate());

    internal void SendPointerDown() => Send(static component => component.OnPointerDown());

    internal void SendAppPause(bool isPaused) => Send(component => component.OnAppPause(isPaused));

    internal void SendAppFocus(bool hasFocus) => Send(component => component.OnAppFocus(hasFocus));

    internal void SendAppQuit() => Send(static component => component.OnAppQuit());

    private void Send(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception fault)
        {
            App.ReportFault(fault);
        }
    }
}

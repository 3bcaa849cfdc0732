namespace Selvanto.Platform.Engine;

/// <summary>A named thing in a scene: a transform, its children and its components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> m_components = [];
    private bool m_isBeingDestroyed;

    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, owner => new Transform(owner))
    {
    }

    private SceneObject(string name, Transform? parent, Func<SceneObject, Transform> createTransform)
    {
        Name = name;
        Transform = createTransform(this);
        Transform.Link(parent);
        IsActiveInScene = parent?.Object.IsActiveInScene ?? true;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of an object that was made as a widget.</summary>
    public LayoutRect Rect => (LayoutRect)Transform;

    /// <summary>The layer that rays report for this object's collider.</summary>
    public int Layer { get; set; }

    /// <summary>This object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True when this object and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }

    internal ObjectTemplate? PooledFrom { get; set; }

    internal List<Component> Components => m_components;

    /// <summary>Makes an object whose transform is a <see cref="LayoutRect"/>.</summary>
    public static SceneObject Widget(string name, Transform? parent = null) =>
        new(name, parent, owner => new LayoutRect(owner));

    /// <summary>Adds a component, which wakes at once if this object is active and no builder is at work.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        m_components.Add(component);
        Lifecycle.Admit(component);
        return component;
    }

    /// <summary>The first component of a kind on this object, which must have one.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component of a kind on this object or on its nearest ancestor that has one.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Transform.Parent?.Object.FindAbove<T>();

    /// <summary>Every component of a kind on this object and its descendants, active or not, parents first.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        RefreshActivity();
    }

    /// <summary>Keeps this object, which has no parent, through every scene load.</summary>
    public void KeepAcrossScenes() => SurvivesSceneLoads = true;

    /// <summary>Destroys this object and its descendants at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void DestroyNow()
    {
        if (m_isBeingDestroyed || IsDestroyed)
        {
            return;
        }

        m_isBeingDestroyed = true;
        RefreshActivity();
        FindAll<Component>().ForEach(component => component.SendDestroy());
        MarkDestroyed();
        Transform.Unlink();
    }

    public override string ToString() => Name;

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsActiveInScene = false;
        Transform.ChildList.ForEach(child => child.Object.MarkDestroyed());
    }

    internal void RefreshActivity()
    {
        if (IsActiveInScene != ShouldBeActive())
        {
            // Every flag first, so that no hook sees half of the change.
            var changed = new List<Component>();
            SpreadActivity(changed);
            changed.ForEach(component => component.CatchUp());
        }
    }

    private bool ShouldBeActive() =>
        IsActive && !m_isBeingDestroyed && !IsDestroyed && (Transform.Parent?.Object.IsActiveInScene ?? true);

    private void SpreadActivity(List<Component> changed)
    {
        if (IsActiveInScene == ShouldBeActive())
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        m_components.ForEach(component => component.StopAllRoutines());
        changed.AddRange(m_components);
        foreach (var child in Transform.ChildList)
        {
            child.Object.SpreadActivity(changed);
        }
    }

    private void Collect<T>(List<T> found)
    {
        foreach (var component in m_components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform.ChildList)
        {
            child.Object.Collect(found);
        }
    }
}

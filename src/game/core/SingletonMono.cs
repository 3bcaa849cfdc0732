namespace Selvanto;

/// <summary>The base of every long-lived manager: one instance of each kind, which outlives every scene.</summary>
internal abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>, new()
{
    private static T? m_instance;

    /// <summary>The registered instance; failing that the first in the scene; failing that a new one.</summary>
    public static T Instance
    {
        get
        {
            if (!m_instance.IsAlive())
            {
                var copies = Stage.FindAll<T>();
                copies.Skip(1).ToList().ForEach(copy => copy.Object.Destroy());
                m_instance = copies.FirstOrDefault() ?? new SceneObject(typeof(T).Name).Add(new T());
            }

            return m_instance;
        }
    }

    /// <summary>An override calls this first, and goes on even in a duplicate.</summary>
    protected override void OnWake()
    {
        if (m_instance.IsAlive() && m_instance != this)
        {
            Object.Destroy();
            return;
        }

        m_instance = (T)this;
        Object.KeepAcrossScenes();
        InitSingleton();
    }

    /// <summary>Runs once, in the registered instance only.</summary>
    protected virtual void InitSingleton()
    {
    }
}

namespace Selvanto.Platform.Engine;

/// <summary>Reuses the instances of templates. Spare ones wait, inactive, in the scene and go with it.</summary>
public static class Pool
{
    private static readonly Dictionary<ObjectTemplate, List<SceneObject>> m_spare = [];

    static Pool() => App.OnReset(m_spare.Clear);

    /// <summary>An active instance under the parent, at the world's origin and with no rotation.</summary>
    public static SceneObject Spawn(ObjectTemplate template, Transform? parent)
    {
        var instance = TakeSpare(template) ?? template.Instantiate(parent);
        instance.PooledFrom = template;
        instance.Transform.SetParent(parent);
        instance.Transform.Position = Vector3.Zero;
        instance.Transform.Rotation = Quaternion.Identity;
        instance.SetActive(true);
        return instance;
    }

    /// <summary>Takes an instance back from its parent. One that was never spawned is only put away.</summary>
    public static void Despawn(SceneObject instance)
    {
        if (instance.IsDestroyed)
        {
            return;
        }

        instance.SetActive(false);
        instance.Transform.SetParent(null);
        if (instance.PooledFrom is { } template)
        {
            instance.PooledFrom = null;
            m_spare.TryAdd(template, []);
            m_spare[template].Add(instance);
        }
    }

    internal static void ForgetSpares() => m_spare.Clear();

    private static SceneObject? TakeSpare(ObjectTemplate template)
    {
        if (!m_spare.TryGetValue(template, out var spare) || spare.Count == 0)
        {
            return null;
        }

        var instance = spare[^1];
        spare.RemoveAt(spare.Count - 1);
        return instance;
    }
}

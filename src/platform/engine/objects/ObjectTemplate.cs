namespace Selvanto.Platform.Engine;

/// <summary>A recipe for an object, which is fully wired before any of its components wakes.</summary>
/// <param name="build">Fills in a new root, which already hangs under its parent.</param>
public sealed class ObjectTemplate(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Gives the root a rectangle, which fills its parent until the builder says otherwise.</summary>
    public bool IsWidget { get; init; }

    public SceneObject Instantiate(Transform? parent)
    {
        var root = IsWidget ? SceneObject.Widget(name, parent).Rect.Stretch().Object : new SceneObject(name, parent);
        Lifecycle.Build(() => build(root));
        return root;
    }
}

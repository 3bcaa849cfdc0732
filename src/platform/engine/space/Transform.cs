namespace Selvanto.Platform.Engine;

/// <summary>An object's pose, and its place in the scene's tree.</summary>
public class Transform
{
    private Matrix4x4 m_worldMatrix;
    private bool m_hasMoved = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => ChildList;

    public virtual Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world; exact unless an unevenly scaled ancestor is turned against this one.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (m_hasMoved)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                m_worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                m_hasMoved = false;
            }

            return m_worldMatrix;
        }
    }

    internal List<Transform> ChildList { get; } = [];

    private List<Transform> Siblings => Parent?.ChildList ?? Stage.Roots;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this transform's space; the origin when that space is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        if (keepWorldPose)
        {
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.WorldScale ?? Vector3.One));
        }

        Object.RefreshActivity();
    }

    /// <summary>Makes this its parent's last child: for a widget, the one in front.</summary>
    public void BringToFront() => SetParent(Parent);

    internal void Link(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
    }

    internal void Unlink() => Siblings.Remove(this);

    private protected void Change<T>(ref T value, T newValue)
    {
        value = newValue;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // The descendants of a transform that is already marked are marked too.
        if (!m_hasMoved)
        {
            m_hasMoved = true;
            ChildList.ForEach(static child => child.MarkMoved());
        }
    }
}

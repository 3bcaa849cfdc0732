namespace Selvanto;

/// <summary>Lines up the children that show when it starts, so that a hidden one leaves no gap.</summary>
internal sealed class CentredRow : Component
{
    /// <summary>From one child's middle to the next.</summary>
    internal required float m_spacing;

    protected override void OnStart()
    {
        var shown = Transform.Children.Where(child => child.Object.IsActive).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            shown[i].LocalPosition = new Vector3((i - (shown.Count - 1) / 2f) * m_spacing, 0, 0);
        }
    }
}

namespace Selvanto;

/// <summary>Counts the direct children of its object, for a developer to inspect.</summary>
internal sealed class GamePlayTest : Component
{
    public int totalChildren;

    public void CountChildren() => totalChildren = Transform.Children.Count;
}

namespace Selvanto.Platform.Widgets;

/// <summary>Answers the taps that widgets on its object, or below it, take.</summary>
public abstract class Control : Component
{
    internal virtual void SetPressed(bool isPressed)
    {
    }

    /// <summary>The pointer went down on this control and came up on it.</summary>
    internal abstract void Click();
}

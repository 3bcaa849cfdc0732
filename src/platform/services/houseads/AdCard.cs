namespace Selvanto.Platform.Services;

/// <summary>The parts of a card that the house server works. It sits on the card's root.</summary>
public sealed class AdCard : Component
{
    /// <summary>The advertisement itself: a tap on it is a click.</summary>
    public required Button Advert { get; init; }

    /// <summary>Each of these closes a full-screen card, or folds a collapsible banner that is open.</summary>
    public IReadOnlyList<Button> CloseButtons { get; init; } = [];

    /// <summary>On a rewarded card, shows the seconds left and the seconds in all.</summary>
    public Action<float, float>? ShowCountdown { get; init; }

    /// <summary>On a collapsible banner, the part that opens out.</summary>
    public SceneObject? Expansion { get; init; }
}

namespace Selvanto.Platform.Services;

/// <summary>The two answers of a consent form. It sits on the form's root.</summary>
public sealed class ConsentCard : Component
{
    public required Button Agree { get; init; }

    public required Button Decline { get; init; }
}

namespace Selvanto.Platform.Engine;

/// <summary>The keys that mean something to a game. Typed characters arrive as text instead.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    P,
}

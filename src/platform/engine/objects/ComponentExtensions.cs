using System.Diagnostics.CodeAnalysis;

namespace Selvanto.Platform.Engine;

public static class ComponentExtensions
{
    /// <summary>True for a component that is there and has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>A callback that does nothing once the component has been destroyed.</summary>
    public static Action WhileAlive(this Component component, Action callback) => () =>
    {
        if (component.IsAlive())
        {
            callback();
        }
    };
}

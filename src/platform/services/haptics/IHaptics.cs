namespace Selvanto.Platform.Services;

/// <summary>Whatever the player can feel. A host that has nothing of the kind offers no provider.</summary>
public interface IHaptics
{
    /// <summary>One short, soft pulse.</summary>
    void PlayLightImpact();
}

namespace Selvanto.Platform.Graphics;

/// <summary>How much of a sprite's rectangle needs drawing.</summary>
public enum SpriteMeshType
{
    FullRect,
    Tight,
}

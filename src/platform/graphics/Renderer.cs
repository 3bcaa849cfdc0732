namespace Selvanto.Platform.Graphics;

/// <summary>Something that the camera sees. Opaque ones come first, then the rest by order and distance.</summary>
public abstract class Renderer : Component
{
    public static IReadOnlyList<Renderer> All => Registry<Renderer>.Running;

    public Material Material { get; set; } = Material.Flat;

    /// <summary>Properties that replace the material's for this renderer alone.</summary>
    public PropertySet? Overrides { get; set; }

    /// <summary>A blended renderer is drawn over those with a lower order, and a solid one after them.</summary>
    public int Order { get; init; }

    public object? Property(string name) => Overrides?[name] ?? Material.Properties[name];

    protected override void OnEnable() => Registry<Renderer>.Running.Add(this);

    protected override void OnDisable() => Registry<Renderer>.Running.Remove(this);
}

namespace Selvanto;

/// <summary>Draws a line round the sprite on its object for as long as it is enabled.</summary>
internal sealed class SpriteOutline : Component
{
    public Colour color = Colour.White;

    internal float _outlineSize = 1;
    internal required Material _defaultMaterial;

    private SpriteRenderer? _spriteRenderer;
    private Material? _preMat;

    public SpriteRenderer spriteRenderer => _spriteRenderer ??= Object.Get<SpriteRenderer>();

    public Material defaultMaterial => _defaultMaterial;

    /// <summary>Changes this renderer alone, not the material that it shares.</summary>
    public void UpdateOutline(float outline)
    {
        var properties = spriteRenderer.Overrides?.Copy() ?? new PropertySet();
        properties[PropertySet.OUTLINE_SIZE] = outline;
        properties[PropertySet.OUTLINE_COLOUR] = color;
        spriteRenderer.Overrides = properties;
    }

    /// <summary>For a tool to call after it has changed the colour or the size.</summary>
    public void OnSettingsChanged()
    {
        if (IsRunning)
        {
            UpdateOutline(_outlineSize);
        }
    }

    protected override void OnEnable()
    {
        _preMat = spriteRenderer.Material;
        spriteRenderer.Material = _defaultMaterial;
        UpdateOutline(_outlineSize);
    }

    protected override void OnDisable() => spriteRenderer.Material = _preMat!;
}

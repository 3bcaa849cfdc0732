namespace Selvanto.Platform.Graphics;

/// <summary>Values for a shader, by name.</summary>
public sealed class PropertySet
{
    public const string TEXTURE = "_MainTex";
    public const string COLOUR = "_Color";
    public const string OUTLINE_SIZE = "_OutlineSize";
    public const string OUTLINE_COLOUR = "_OutlineColor";

    private readonly Dictionary<string, object?> m_values = [];

    /// <summary>A number, a colour or a texture; null for none.</summary>
    public object? this[string name]
    {
        get => m_values.GetValueOrDefault(name);
        set => m_values[name] = value;
    }

    public PropertySet Copy()
    {
        var copy = new PropertySet();
        foreach (var (name, value) in m_values)
        {
            copy[name] = value;
        }

        return copy;
    }
}

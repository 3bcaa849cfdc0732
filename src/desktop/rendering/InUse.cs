namespace Selvanto.Desktop.Rendering;

/// <summary>What the live objects show, active or not: all that the renderer must keep when it frees the rest.</summary>
internal sealed class InUse
{
    private readonly HashSet<Mesh> m_meshes = [];
    private readonly HashSet<Texture> m_textures = [];
    private readonly HashSet<(string Text, TextStyle Style)> m_labels = [];

    private InUse()
    {
    }

    /// <summary>Taken from the objects as they stand now.</summary>
    public static InUse Now()
    {
        var used = new InUse();
        foreach (var renderer in Stage.FindAll<Renderer>(includeInactive: true))
        {
            var call = DrawCall.Of(renderer);
            used.Add(call.Mesh);
            used.Add(call.Texture);
            if (renderer is WorldText label)
            {
                used.m_labels.Add((label.Value, label.Style));
            }
        }

        Stage.FindAll<Image>(includeInactive: true).ForEach(image => used.Add(image.Sprite?.Texture));
        Stage.FindAll<Text>(includeInactive: true).ForEach(text => used.m_labels.Add((text.Value, text.Style)));
        return used;
    }

    public bool Shows(Mesh mesh) => m_meshes.Contains(mesh);

    public bool Shows(Texture texture) => m_textures.Contains(texture);

    /// <summary>A label at any size.</summary>
    public bool Shows(string text, TextStyle style) => m_labels.Contains((text, style));

    /// <summary>A widget's picture at any size.</summary>
    public bool Shows(WidgetPicture picture) => picture.Texture is { } texture ? Shows(texture)
        : picture.Label is var (text, style) && Shows(text, style);

    private void Add(Mesh? mesh)
    {
        if (mesh is not null)
        {
            m_meshes.Add(mesh);
        }
    }

    private void Add(Texture? texture)
    {
        if (texture is not null)
        {
            m_textures.Add(texture);
        }
    }
}

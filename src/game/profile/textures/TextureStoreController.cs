namespace Selvanto;

/// <summary>Hands out a scene's sprites by index, and a default one for any index outside the list.</summary>
internal sealed class TextureStoreController : Component
{
    internal required Sprite m_defaultSprite;
    internal required List<Sprite> m_listSprite;

    /// <summary>No sprite of the list is special yet.</summary>
    internal readonly int m_countListSpriteSpecial = 0;

    private int m_countListSprite;

    public Sprite GetDefaultSprite() => m_defaultSprite;

    public Sprite LoadSprite(int index) =>
        index >= 0 && index < m_countListSprite ? m_listSprite[index] : m_defaultSprite;

    public void LoadSprite(int index, Action<Sprite, bool> loadSuccess) => loadSuccess(LoadSprite(index), true);

    protected override void OnWake() => m_countListSprite = m_listSprite.Count;
}

using System.Text.Json.Serialization;

namespace Selvanto;

/// <summary>
/// The palette. Colour ids count from 1. The asset holds the colours; the looks and textures are made from them.
/// </summary>
internal sealed class ColorConfig
{
    [JsonInclude]
    [JsonConverter(typeof(HexColoursConverter))]
    internal Colour[] m_colors = [];

    internal Texture[] m_itemTextures = [];
    internal List<ObjectTemplate> m_listItems = [];
    internal List<CarTexture> m_carTextures = [];
    internal Texture[] m_carRimTextures = [];

    public int TotalColor => m_colors.Length;

    public Colour GetColor(int idColor) => idColor >= 1 && idColor <= TotalColor ? m_colors[idColor - 1] : Colour.White;

    /// <summary>The passenger look.</summary>
    public ObjectTemplate? GetItem(int idColor) => m_listItems.ElementAtOrDefault(idColor - 1);

    public Texture? GetCarTexture(int idColor, int totalSeat) =>
        m_carTextures.Find(entry => entry.SeatTotal == totalSeat)?.CarTexs.ElementAtOrDefault(idColor - 1);

    public Texture? GetCarRimTexture(int idColor) => m_carRimTextures.ElementAtOrDefault(idColor - 1);
}

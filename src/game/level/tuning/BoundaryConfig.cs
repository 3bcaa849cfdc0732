using System.Text.Json.Serialization;

namespace Selvanto;

/// <summary>The board's edges, for reference: cars take theirs from the scene's two markers.</summary>
internal readonly record struct BoundaryConfig(
    [property: JsonPropertyName("m_xLeft")] float XLeft,
    [property: JsonPropertyName("m_xRight")] float XRight,
    [property: JsonPropertyName("m_zTop")] float ZTop,
    [property: JsonPropertyName("m_zBottom")] float ZBottom);

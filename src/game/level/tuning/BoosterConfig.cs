using System.Text.Json.Serialization;

namespace Selvanto;

internal sealed class BoosterConfig
{
    /// <summary>The steps of a colour blink, of which the last shows the new colour.</summary>
    [JsonPropertyName("m_boosterBlinkCount")]
    public int BlinkCount { get; init; }

    [JsonPropertyName("m_shuffleMinScale")]
    public float ShuffleMinScale { get; init; }

    [JsonPropertyName("m_shuffleDuration")]
    public float ShuffleDuration { get; init; }

    [JsonPropertyName("m_sortDuration")]
    public float SortDuration { get; init; }
}

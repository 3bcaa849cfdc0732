using System.Text.Json.Serialization;
using Selvanto.Scenes;

namespace Selvanto;

/// <summary>The tuning asset. Distances are world units, speeds world units a second, and times seconds.</summary>
internal sealed class GameGlobalConfig
{
    public const string ConfigPath = "GameData/GameGlobalConfig";
    public const string MAIN_TEX_PROPERTY = PropertySet.TEXTURE;
    public const string COLOR_PROPERTY = PropertySet.COLOUR;

    private static GameGlobalConfig? m_instance;

    static GameGlobalConfig() => App.OnReset(() => m_instance = null);

    /// <summary>The asset, loaded on first use; none while it cannot be loaded, and each use tries again.</summary>
    public static GameGlobalConfig? Instance => m_instance ??= Load();

    /// <summary>The asset, for those who cannot work without it.</summary>
    /// <exception cref="ContentException">It cannot be loaded.</exception>
    public static GameGlobalConfig Required =>
        Instance ?? throw new ContentException(ConfigPath, "is missing or damaged");

    public static string URL_POLICY => Required.PolicyLink;

    public static string URL_TERM => Required.TermsLink;

    public static string MORE_GAME => Required.MoreGamesLink;

    [JsonPropertyName("m_boundaryConfig")]
    public BoundaryConfig BoundaryConfig { get; init; }

    [JsonPropertyName("m_carSpeed")]
    public float CarSpeed { get; init; }

    [JsonPropertyName("m_carHitObstacleSpeed")]
    public float CarHitObstacleSpeed { get; init; }

    /// <summary>The length of a garage's exit test, and of the move that takes a car out.</summary>
    [JsonPropertyName("m_distanceMoveOutGarage")]
    public float DistanceMoveOutGarage { get; init; }

    [JsonPropertyName("m_durationMoveOutGarage")]
    public float DurationMoveOutGarage { get; init; }

    [JsonPropertyName("m_carScale")]
    public Vector3 CarScale { get; init; }

    [JsonPropertyName("m_carParkingScale")]
    public Vector3 CarParkingScale { get; init; }

    [JsonPropertyName("m_colorConfig")]
    public ColorConfig ColorConfig { get; init; } = new();

    /// <summary>Multiplies a passenger look's own scale.</summary>
    [JsonPropertyName("m_passengerItemScale")]
    public float PassengerItemScale { get; init; } = 6;

    /// <summary>The number of places in the queue; at least 9.</summary>
    [JsonPropertyName("m_passengerItemOnQueue")]
    public int PassengerItemOnQueue { get; init; } = 24;

    /// <summary>The spacing of the six places nearest the spawn point.</summary>
    [JsonPropertyName("m_passegnerItemDistance")]
    public float PassengerItemDistance { get; init; } = 0.5f;

    [JsonPropertyName("m_passengerItemDistanceHorizontal")]
    public float PassengerItemDistanceHorizontal { get; init; } = 0.45f;

    [JsonPropertyName("m_passengerItemMoveSpeed")]
    public float PassengerItemMoveSpeed { get; init; } = 5;

    [JsonPropertyName("m_passengerItemMoveSpeedAtStart")]
    public float PassengerItemMoveSpeedAtStart { get; init; } = 15;

    /// <summary>The wait between two passengers of the refill that follows a Vip boarding.</summary>
    [JsonPropertyName("m_timeWaitingSpawnItem")]
    public float TimeWaitingSpawnItem { get; init; } = 0.2f;

    [JsonPropertyName("m_maxLevel")]
    public int MaxLevel { get; init; }

    [JsonPropertyName("m_startLevelLoop")]
    public int StartLevelLoop { get; init; }

    [JsonPropertyName("m_defaultWidth")]
    public float DefaultWidth { get; init; } = 1080;

    [JsonPropertyName("m_defaultHeight")]
    public float DefaultHeight { get; init; } = 1920;

    [JsonPropertyName("m_boosterConfig")]
    public BoosterConfig BoosterConfig { get; init; } = new();

    [JsonPropertyName("m_urlPolicy")]
    public string PolicyLink { get; init; } = "";

    [JsonPropertyName("m_urlTerm")]
    public string TermsLink { get; init; } = "";

    [JsonPropertyName("m_urlMoreGame")]
    public string MoreGamesLink { get; init; } = "";

    public float DefaultRatio => DefaultWidth / DefaultHeight;

    public float CurrentScreenRatio => (float)Screen.Width / Screen.Height;

    /// <summary>1 on a screen of the reference shape, more on a taller one and less on a wider one.</summary>
    public float RelativeRatio => DefaultRatio / CurrentScreenRatio;

    /// <summary>The level that a number stands for: itself, or past the last level its place in the loop.</summary>
    public int MapIntoLoop(int level)
    {
        if (level <= MaxLevel)
        {
            return level;
        }

        var first = Math.Max(1, Math.Min(StartLevelLoop, MaxLevel - 1));
        return first + (level - MaxLevel) % Math.Max(1, MaxLevel - first);
    }

    private static GameGlobalConfig? Load()
    {
        // Any JSON object parses, but without these no level could be played.
        var config = Json.ReadOrNull<GameGlobalConfig>(Content.LoadText(ConfigPath));
        if (config is not { CarSpeed: > 0, ColorConfig.TotalColor: > 0 })
        {
            return null;
        }

        PaletteLooks.Fill(config.ColorConfig);
        return config;
    }
}

namespace Selvanto;

/// <summary>The switches that count only in debug mode.</summary>
internal sealed class SVDebugDataModel
{
    public static readonly IReadOnlyList<RecordField> Fields = RecordField.Of<SVDebugDataModel>();

    /// <summary>The level that the GM tool gives the profile when it closes.</summary>
    public int Level = 1;

    public bool IsSkipAds;
    public bool IsAutoPlay;

    /// <summary>When not empty, replaces the detected country.</summary>
    public string CurrentCountry = "";

    public bool DisableUI;
}

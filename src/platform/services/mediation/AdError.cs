namespace Selvanto.Platform.Services;

/// <summary>Why a load or a display failed. A provider may give numbers that have no name here.</summary>
public enum AdError
{
    None,
    NothingToServe,
    NotLoaded,
    ScreenTaken,
}

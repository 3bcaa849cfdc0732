namespace Selvanto.Platform.Services;

/// <summary>
/// Values by key that can change without a release. A look-up gives null for a key that the service does not hold,
/// and for a value of another type.
/// </summary>
public interface IRemoteConfig
{
    /// <summary>Replaces the values with the newest. It ends on any thread, faulted when they cannot be had.</summary>
    Task FetchAndActivate();

    string? GetText(string key);

    bool? GetBool(string key);

    long? GetInteger(string key);

    double? GetDecimal(string key);

    /// <summary>Ends a reading of the values: what its look-ups could not use is reported, all in one line.</summary>
    void EndReading();
}

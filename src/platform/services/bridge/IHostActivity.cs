namespace Selvanto.Platform.Services;

/// <summary>The running app, as its operating system knows it.</summary>
public interface IHostActivity
{
    string PackageName { get; }

    /// <summary>The two-letter code of the country that the device is in; empty when that is not known.</summary>
    string NetworkCountry { get; }
}

namespace Selvanto;

/// <summary>What a deployment says about the services that it downloads from. Both are empty as shipped.</summary>
internal sealed class DownloadSettings
{
    private const string RESOURCE_PATH = "DownloadSettings";

    /// <summary>A part of the host name of storage that takes a file's whole path as one escaped name.</summary>
    public string CloudStorageHostMarker = "";

    /// <summary>The base address of the profile-picture service.</summary>
    public string AvatarServiceAddress = "";

    private static DownloadSettings? m_current;

    static DownloadSettings() => App.OnReset(() => m_current = null);

    public static DownloadSettings Current =>
        m_current ??= Json.ReadOrNull<DownloadSettings>(Content.LoadText(RESOURCE_PATH)) ?? new DownloadSettings();
}

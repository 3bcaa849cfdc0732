using System.Globalization;
using Selvanto.Platform.Services;

namespace Selvanto;

/// <summary>Small questions to the platform that hosts the game.</summary>
internal static class AndroidJavaUti
{
    private static IHostActivity? m_activity;
    private static string? m_pkgName;
    private static IFileBrowser? m_browserPlugin;

    static AndroidJavaUti() => App.OnReset(() => (m_activity, m_pkgName, m_browserPlugin) = (null, null, null));

    public static IHostActivity Activity => m_activity ??= Bridge.CurrentActivity;

    public static string CurrentPkgName => m_pkgName ??= Activity.PackageName;

    public static IFileBrowser BrowserPlugin => m_browserPlugin ??= Bridge.FileBrowser;

    private static IPlatformBridge Bridge => App.Service<IPlatformBridge>();

    /// <summary>The platform's API level, or 0 when it fails to say.</summary>
    public static int GetSDKInt() => AskOrDefault(() => Bridge.ApiLevel);

    /// <summary>The network's country code as the platform gives it, or null when it fails to.</summary>
    public static string? GetNetworkCountryISO() => AskOrDefault(() => Activity.NetworkCountry);

    public static string GetExternalDrives() => BrowserPlugin.GetExternalDrives();

    public static string SongInformation(string path) => BrowserPlugin.GetSongInformation(path);

    /// <summary>In milliseconds.</summary>
    /// <exception cref="FormatException">The file has no duration.</exception>
    public static long DurationSong(string sourcePath) =>
        long.Parse(Bridge.ReadMetadata(sourcePath, SongMetadata.Duration) ?? "", CultureInfo.InvariantCulture);

    public static string? GetAuthor(string sourcePath) => Bridge.ReadMetadata(sourcePath, SongMetadata.Artist);

    private static T? AskOrDefault<T>(Func<T> ask)
    {
        try
        {
            return ask();
        }
        catch (Exception failure)
        {
            Common.LogWarning(failure.Message);
            return default;
        }
    }
}

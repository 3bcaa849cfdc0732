/*
 * Builds full permission names and hands them, with the host activity, to the platform's
 * permission service. The activity and the service are looked up on first use and then kept in
 * static fields until the app resets. Answers to a request come back through the callback, not as
 * a return value.
 */
using Selvanto.Platform.Services;

namespace Selvanto;

/// <summary>Tests and requests runtime permissions.</summary>
internal static class AndroidPermissionsManager
{
    private const string PREFIX = "android.permission.";

    private static IHostActivity? m_Activity;
    private static IPermissionService? m_PermissionService;

    /// <summary>
    /// Clearing both fields makes the next call look the services up again, instead of using
    /// objects from before the reset.
    /// </summary>
    static AndroidPermissionsManager() => App.OnReset(() => (m_Activity, m_PermissionService) = (null, null));

    private static IHostActivity CurrentActivity => App.Service<IPlatformBridge>().CurrentActivity;

    public static IHostActivity GetActivity() => m_Activity ??= CurrentActivity;

    public static IPermissionService GetPermissionsService() =>
        m_PermissionService ??= App.Service<IPermissionService>();

    public static string GetPermissionStr(AndroidPermission permission) => PREFIX + permission;

    public static bool IsPermissionGranted(AndroidPermission permissionName) =>
        GetPermissionsService().IsPermissionGranted(GetActivity(), GetPermissionStr(permissionName));

    public static void RequestPermission(AndroidPermission permissionName, AndroidPermissionCallback callback) =>
        RequestPermission([GetPermissionStr(permissionName)], callback);

    /// <summary>
    /// Names here are passed on as they are, so they need the full prefix that GetPermissionStr
    /// adds.
    /// </summary>
    public static void RequestPermission(string[] permissionNames, AndroidPermissionCallback callback) =>
        GetPermissionsService().RequestPermissionAsync(GetActivity(), permissionNames, callback);

    /// <summary>Opens the app's page in the system's settings; nothing happens when that cannot be done.</summary>
    public static void OpenAppSettingPermission()
    {
        try
        {
            // Reads the activity afresh rather than from the cache. The lookup sits inside the
            // try, so its failure is swallowed too.
            GetPermissionsService().OpenAppSettings(CurrentActivity.PackageName);
        }
        catch (Exception)
        {
            // A device without such a page leaves the player nothing to act on.
        }
    }
}

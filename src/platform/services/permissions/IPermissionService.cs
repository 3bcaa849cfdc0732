namespace Selvanto.Platform.Services;

/// <summary>Asks the player for the rights that an app does not have from the start.</summary>
public interface IPermissionService
{
    bool IsPermissionGranted(IHostActivity activity, string permission);

    /// <summary>Returns at once, and reports one result for each permission later, on any thread.</summary>
    void RequestPermissionAsync(IHostActivity activity, string[] permissions, IPermissionResults results);

    /// <summary>Opens the app's page in the system's settings, where a refused permission can be granted.</summary>
    void OpenAppSettings(string packageName);
}

/// <summary>Hears the answers to a request, and whether asking again would reach the player.</summary>
public interface IPermissionResults
{
    void OnPermissionGranted(string permissionName, bool canRequest);

    void OnPermissionDenied(string permissionName, bool canRequest);
}

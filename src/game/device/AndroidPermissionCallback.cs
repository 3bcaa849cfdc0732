using Selvanto.Platform.Services;

namespace Selvanto;

/// <summary>Passes on the answers to a permission request, on whichever thread they come.</summary>
internal sealed class AndroidPermissionCallback(
    Action<string, bool>? onGrantedCallback,
    Action<string, bool>? onDeniedCallback) : IPermissionResults
{
    /// <summary>Carries the permission's name, and whether it may still be requested.</summary>
    public event Action<string, bool>? OnPermissionGrantedAction = onGrantedCallback;

    /// <inheritdoc cref="OnPermissionGrantedAction"/>
    public event Action<string, bool>? OnPermissionDeniedAction = onDeniedCallback;

    public void OnPermissionGranted(string permissionName, bool canRequest) =>
        OnPermissionGrantedAction?.Invoke(permissionName, canRequest);

    public void OnPermissionDenied(string permissionName, bool canRequest) =>
        OnPermissionDeniedAction?.Invoke(permissionName, canRequest);
}

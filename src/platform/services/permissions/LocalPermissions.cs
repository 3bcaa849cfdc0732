namespace Selvanto.Platform.Services;

/// <summary>
/// Asks in the window where a phone would ask, one permission at a time, and remembers the answers. A player who has
/// refused twice is not asked again.
/// </summary>
/// <param name="ask">Shows the question for a permission, and calls back with whether it was allowed.</param>
/// <param name="showSettings">Shows the page on which the answers can be changed.</param>
public sealed class LocalPermissions(Action<string, Action<bool>> ask, Action<LocalPermissions> showSettings)
    : IPermissionService
{
    // A permission's preference holds this, or the number of refusals.
    private const int GRANTED = -1;
    private const int MAX_REFUSALS = 2;

    private readonly Queue<(string Permission, IPermissionResults Results)> m_waiting = [];

    public bool IsGranted(string permission) => StateOf(permission) == GRANTED;

    /// <summary>Forgets the refusals too.</summary>
    public void SetGranted(string permission, bool isGranted) =>
        Preferences.SetInt(KeyOf(permission), isGranted ? GRANTED : 0);

    public bool IsPermissionGranted(IHostActivity activity, string permission) => IsGranted(permission);

    public void RequestPermissionAsync(IHostActivity activity, string[] permissions, IPermissionResults results)
    {
        foreach (var permission in permissions)
        {
            m_waiting.Enqueue((permission, results));
            if (m_waiting.Count == 1)
            {
                MainThread.Post(AskNext);
            }
        }
    }

    public void OpenAppSettings(string packageName) => showSettings(this);

    private static string KeyOf(string permission) => $"permission_{permission}";

    private static int StateOf(string permission) => Preferences.GetInt(KeyOf(permission));

    private void AskNext()
    {
        var permission = m_waiting.Peek().Permission;
        if (StateOf(permission) is GRANTED or >= MAX_REFUSALS)
        {
            Report();
            return;
        }

        ask(permission, isAllowed =>
        {
            Preferences.SetInt(KeyOf(permission), isAllowed ? GRANTED : StateOf(permission) + 1);
            Report();
        });
    }

    private void Report()
    {
        var (permission, results) = m_waiting.Dequeue();
        if (m_waiting.Count > 0)
        {
            MainThread.Post(AskNext);
        }

        if (IsGranted(permission))
        {
            results.OnPermissionGranted(permission, canRequest: true);
        }
        else
        {
            results.OnPermissionDenied(permission, canRequest: StateOf(permission) < MAX_REFUSALS);
        }
    }
}

using Selvanto.Platform.Services;

namespace Selvanto;

/// <summary>
/// Starts the analytics service and fetches the remote configuration. Each is tried once in a run, and neither when
/// the run starts offline.
/// </summary>
internal sealed class FirebaseManager : SingletonMono<FirebaseManager>
{
    public const string AB_SEGMENT = "absegment";
    public const string USER_DATABASE = "user_database";
    public const string USER_ID = "user_id";
    public const string LEADERBOARD_SONG = "leaderboard_song";
    public const string LEADERBOARD_SONG_INDEX = "leaderboard_song_index";
    public const string FEEDBACK = "feedback";
    public const string FACEBOOK = "facebook";

    private const string UNKNOWN_SEGMENT = "unknow";
    private const int SEGMENT_WAIT_SECONDS = 10;

    private static IRemoteConfig? m_firebaseRemote;
    private bool m_isInit;

    static FirebaseManager() => App.OnReset(() => (IsInitSuccess, m_firebaseRemote) = (false, null));

    /// <summary>The analytics service is ready.</summary>
    public static bool IsInitSuccess { get; private set; }

    /// <summary>The remote configuration has arrived, or the run started offline and none will.</summary>
    public bool IsLoadRemoteCompleted { get; private set; }

    private static IAnalytics Analytics => App.Service<IAnalytics>();

    public void Initialize()
    {
        if (m_isInit)
        {
            return;
        }

        m_isInit = true;
        if (App.IsOnline)
        {
            Analytics.CheckDependencies().ThenOnMainThread(OnDependenciesChecked);
            return;
        }

        this.PostEvent(SVEventID.FirebaseLoadRemoteCompleted);
        IsLoadRemoteCompleted = true;
    }

    /// <summary>Screens are not reported.</summary>
    public void SetCurrentScreen(string? screenName)
    {
    }

    public bool IsNetworkAvaiable() => App.IsOnline;

    /// <summary>A routine that sets the player's test segment, unless the service stays unready for too long.</summary>
    public IEnumerator<Wait> SetUserProperti(string? segmentValue)
    {
        for (var waits = 0; !IsInitSuccess && waits < SEGMENT_WAIT_SECONDS; waits++)
        {
            yield return Wait.Seconds(1);
        }

        if (IsInitSuccess)
        {
            Analytics.SetUserProperty(AB_SEGMENT, string.IsNullOrEmpty(segmentValue) ? UNKNOWN_SEGMENT : segmentValue);
        }
    }

    protected override void OnStart() => Initialize();

    /// <summary>The field's remote value, or null when the service holds none that the field can take.</summary>
    private static object? RemoteValueOf(RecordField field) => field.Type switch
    {
        TypeCode.String => m_firebaseRemote!.GetText(field.Name),
        TypeCode.Boolean => m_firebaseRemote!.GetBool(field.Name),
        TypeCode.Int32 => (int?)m_firebaseRemote!.GetInteger(field.Name),
        TypeCode.Single => (float?)m_firebaseRemote!.GetDecimal(field.Name),
        _ => null,
    };

    private void OnDependenciesChecked(Task<bool> check)
    {
        if (check is not { IsCompletedSuccessfully: true, Result: true })
        {
            this.PostEvent(SVEventID.FirebaseLoadRemoteCompleted);
            return;
        }

        Analytics.IsCollecting = true;
        InitializeRemoteConfig();
        IsInitSuccess = true;
        this.PostEvent(SVEventID.FirebaseInitSuccess);
    }

    private void InitializeRemoteConfig()
    {
        m_firebaseRemote = App.Service<IRemoteConfig>();
        m_firebaseRemote.FetchAndActivate().ThenOnMainThread(fetch =>
        {
            if (fetch.IsCompletedSuccessfully)
            {
                HandleRemoteConfigData();
            }
        });
    }

    private void HandleRemoteConfigData()
    {
        // Filled in place: whoever holds the live record sees the new values at once.
        var record = GameManager.Instance.RemoteConfigData;
        foreach (var field in RemoteConfigDataModel.Fields)
        {
            if (RemoteValueOf(field) is { } value)
            {
                field.Write(record, value);
            }
        }

        m_firebaseRemote!.EndReading();

        IsLoadRemoteCompleted = true;

        // A record that cannot be saved is live all the same, and the next run fetches it again.
        DataFolder.Try(() => GameManager.Instance.UpdateNewRemoteconfig(record, isSaveFile: true));
        this.PostEvent(SVEventID.FirebaseLoadRemoteCompleted);
    }
}

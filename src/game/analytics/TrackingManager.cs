using Selvanto.Platform.Services;

namespace Selvanto;

/// <summary>
/// The one door to analytics. Nothing here blocks or fails: a send made before the service is ready waits, and goes
/// out in call order once it is.
/// </summary>
internal sealed partial class TrackingManager : SingletonMono<TrackingManager>
{
    private readonly DeferredCalls m_queueActionFirebase = new();

    public void LogEvent(string eventName) => LogEvent(eventName, parameters: []);

    /// <summary>Sends the value as the parameter "id".</summary>
    public void LogEvent(string eventName, string? parameterValue) =>
        LogEvent(eventName, TrackingEventParameterName.ID, parameterValue);

    public void LogEvent(string eventName, string parameterName, string? parameterValue) =>
        LogEvent(eventName, new AnalyticsParameter(parameterName, parameterValue));

    public void LogEvent(string eventName, string parameterName, double parameterValue) =>
        LogEvent(eventName, new AnalyticsParameter(parameterName, parameterValue));

    /// <param name="parametersString">Name, value, name, value; an odd last text is ignored.</param>
    public void LogEvent(string eventName, params string?[] parametersString) =>
        LogEvent(eventName, [.. ToParameters(parametersString)]);

    public void LogEvent(string eventName, params AnalyticsParameter[] parameters)
    {
        if (FirebaseManager.IsInitSuccess)
        {
            Send();
        }
        else
        {
            WaitLogEventFirebase(Send);
        }

        void Send() => App.Service<IAnalytics>().LogEvent(eventName, parameters);
    }

    /// <summary>Adds the connection state, and how often this install has sent the event before.</summary>
    /// <param name="eventParams">Name, value, name, value; an odd number of texts sends and counts nothing.</param>
    public void LogEventAccumulated(string eventName, params string?[] eventParams)
    {
        if (eventParams.Length % 2 == 0)
        {
            LogCounted(eventName, counterKey: eventName, ToParameters(eventParams));
        }
    }

    public void SetCurrentScreen(string screenName) => FirebaseManager.Instance.SetCurrentScreen(screenName);

    public string GetConnectStatus() =>
        App.IsOnline ? TrackingEventParameterValue.ONLINE : TrackingEventParameterValue.OFFLINE;

    /// <summary>Counts one more, and gives the count as it was before.</summary>
    public int GetEventAccumulatedCount(string eventName)
    {
        var count = Preferences.GetInt(eventName);
        Preferences.SetInt(eventName, count + 1);
        return count;
    }

    public void WaitLogEventFirebase(Action? action) => m_queueActionFirebase.Add(action);

    public void OnLogFirebaseQueueEvent(object? sender) => m_queueActionFirebase.RunAll();

    protected override void OnEnable() => this.RegisterListener(SVEventID.FirebaseInitSuccess, OnLogFirebaseQueueEvent);

    protected override void OnDisable() => this.RemoveListener(SVEventID.FirebaseInitSuccess, OnLogFirebaseQueueEvent);

    private static IEnumerable<AnalyticsParameter> ToParameters(string?[] texts) =>
        NameValuePairs.From(texts).Select(pair => new AnalyticsParameter(pair.Name, pair.Value));

    private void LogCounted(string eventName, string counterKey, IEnumerable<AnalyticsParameter> parameters)
    {
        AnalyticsParameter[] counted =
        [
            .. parameters,
            new(TrackingEventParameterName.CONNECTION, GetConnectStatus()),
            new(TrackingEventParameterName.ACCUMULATED_COUNT, GetEventAccumulatedCount(counterKey)),
        ];
        LogEvent(eventName, counted);
    }
}

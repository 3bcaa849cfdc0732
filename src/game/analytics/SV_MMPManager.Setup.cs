/*
 * Brings up the attribution bridge and holds back events until it exists. InitSingleton picks one
 * of three ways: the bridge alone, a service start at once, or a service start after the ad
 * mediation reports success. All of them end in SetupWrapper. Send, used by the logging methods,
 * calls the bridge directly or queues the call for replay. The bridge, flag and queue are static,
 * and App.OnReset renews them together.
 */
using System.Text.Json.Serialization;
using Selvanto.Platform.Services;

namespace Selvanto;

// Starting the attribution service, and holding calls until it has started.
internal sealed partial class SV_MMPManager
{
    private const float REPLAY_DELAY = 0.5f;

    /// <summary>This component starts the service, instead of the service starting itself.</summary>
    [JsonInclude]
    internal bool m_isManualSetup;

    [JsonInclude]
    internal string m_appID = "";

    /// <summary>A manual start waits for the ad mediation to have started.</summary>
    [JsonInclude]
    internal bool m_isWaitCallbackSetup;

    private static IMMPBridge? m_mmpBridge;
    private static bool m_initCompleted;
    private static DeferredCalls m_queueEvents = new();
    private AttributionSettings? m_adjustConfig;

    static SV_MMPManager() => App.OnReset(() => (m_mmpBridge, m_initCompleted, m_queueEvents) = (null, false, new()));

    protected override void InitSingleton()
    {
        if (!m_isManualSetup)
        {
            SetupWrapper();
        }
        else if (m_isWaitCallbackSetup)
        {
            this.RegisterListener(SVEventID.AdsSDKInitSuccess, OnSetupAdjust);
        }
        else
        {
            OnSetupAdjust(null);
        }
    }

    private static void Send(Action<IMMPBridge> call)
    {
        if (m_initCompleted)
        {
            call(m_mmpBridge!);
        }
        else
        {
            // The lambda reads m_mmpBridge when it runs, since the field is still null while calls
            // are being queued.
            WaitLogEvent(() => call(m_mmpBridge!));
        }
    }

    private static void WaitLogEvent(Action call) => m_queueEvents.Add(call);

    private static IEnumerator<Wait> IEOnLogEventQueue()
    {
        yield return Wait.Seconds(REPLAY_DELAY);
        m_queueEvents.RunAll();
    }

    /// <summary>Called on the service's own thread.</summary>
    private static void OnAttributionChanged(InstallSource attribution)
    {
        // A missing or empty campaign is reported as UNKNOWN, any other by its own text.
        var id = attribution.Campaign is { Length: > 0 } campaign ? campaign : TrackingEventParameterValue.UNKNOWN;
        // Hands the logging over to the main thread.
        MainThread.Post(() => TrackingManager.Instance.LogEvent(TrackingEventName.MMP_ATTRIBUTION, id));
    }

    private void OnSetupAdjust(object? sender)
    {
        m_adjustConfig = new AttributionSettings(m_appID)
        {
            IsProduction = true,
            SuppressesLogging = true,
            OpensDeferredLinks = true,
            OnAttributionChanged = OnAttributionChanged,
        };
        // The service starts before SetupWrapper opens the way for events.
        App.Service<IAttribution>().Start(m_adjustConfig);
        SetupWrapper();
    }

    private void SetupWrapper()
    {
        m_mmpBridge = new MMPAdjust();
        m_mmpBridge.Initialize();
        // Set after the bridge is assigned, because Send uses the bridge without a null check once
        // this is true.
        m_initCompleted = true;
        StartRoutine(IEOnLogEventQueue());
    }
}

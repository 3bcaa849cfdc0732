/*
 * Covers the screen during a wait and tells the caller how it ended. OnLoadingScreen shows the
 * overlay and stores two callbacks; OffLoadingScreen hides it, forgets both and runs one if asked.
 * The cancel button and the time limit end the wait as a failure, while a scene load ends it
 * without a callback. OnUpdate animates the overlay and counts the time, but only while IsLoading
 * is true.
 */
namespace Selvanto;

/// <summary>The overlay that covers the screen while the game waits. It runs on real time.</summary>
internal sealed class UILoadingScreen : SingletonMono<UILoadingScreen>
{
    /// <summary>The template that makes the overlay's widgets and wires them in.</summary>
    public const string TEMPLATE_PATH = "Overlay/Loading";

    private const float MAX_TIME_LOADING = 10;
    private const string TEXT_LOADING = "Loading ";
    private const int MAX_DOTS = 3;
    private const float DEGREES_PER_SECOND = -100;

    internal SceneObject m_loadingObj = null!;
    internal SceneObject m_loadingCircle = null!;
    internal Text m_txtLoading = null!;
    internal SceneObject m_btnCancle = null!;
    /// <summary>
    /// Null when there is no notice to show; the overlay then works without it.
    /// </summary>
    internal SceneObject? m_adsNotice;
    internal float m_timeAnimation = 0.3f;

    /// <summary>The label for each number of dots.</summary>
    private string[] m_labels = [];

    private bool m_keepLoading;
    private float m_timeCount;
    private int m_dotLoadingText;
    private float m_totalTimeWait;
    private Action? m_loadingSuccess;
    private Action? m_loadingFailed;

    public bool IsLoading { get; private set; }

    /// <param name="keepLoading">True to stay through a scene load and past the time limit.</param>
    public void OnLoadingScreen(bool keepLoading, bool isAdsNotice)
    {
        m_keepLoading = keepLoading;
        OnLoadingScreen(loadingSuccess: null, loadingFailed: null, showButtonCancel: false);
        m_adsNotice?.SetActive(isAdsNotice);
    }

    public void OnLoadingScreen(Action? loadingSuccess, Action? loadingFailed, bool showButtonCancel)
    {
        // The limit counts from the latest call, so showing the overlay again while it is open
        // grants another full 10 seconds.
        m_totalTimeWait = 0;
        m_loadingObj.SetActive(true);
        IsLoading = true;
        (m_loadingSuccess, m_loadingFailed) = (loadingSuccess, loadingFailed);
        m_btnCancle.SetActive(showButtonCancel);
    }

    /// <param name="hasActionLoading">True to run the callback that <paramref name="resultAction"/> picks.</param>
    public void OffLoadingScreen(bool hasActionLoading, bool resultAction)
    {
        // This may be called with nothing shown, as ActionAfterInterstitialAds does when there was
        // no ad.
        m_loadingObj.SetActive(false);
        IsLoading = false;

        // Cleared first: the callback may show the overlay again, with callbacks of its own.
        var callback = resultAction ? m_loadingSuccess : m_loadingFailed;
        (m_loadingSuccess, m_loadingFailed) = (null, null);
        if (hasActionLoading)
        {
            callback?.Invoke();
        }
    }

    public void OnButtonCancle() => OffLoadingScreen(hasActionLoading: true, resultAction: false);

    protected override void InitSingleton() => Content.LoadTemplate(TEMPLATE_PATH)!.Instantiate(Transform);

    protected override void OnStart()
    {
        var text = ScriptLocalization.LOADING is { Length: > 0 } translation ? translation : TEXT_LOADING;
        // Built once, so that OnUpdate need not join strings: four labels, from no dots to three.
        m_labels = [.. Enumerable.Range(0, MAX_DOTS + 1).Select(dots => text + new string('.', dots))];
        m_txtLoading.Value = text;
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnUpdate()
    {
        if (!IsLoading)
        {
            return;
        }

        m_timeCount += Clock.RealDeltaTime;
        m_totalTimeWait += Clock.RealDeltaTime;
        if (m_timeCount >= m_timeAnimation)
        {
            m_timeCount = 0;
            // Wraps after the last label: (3 + 1) % 4 is 0. OnStart must have filled m_labels by
            // now, since a length of zero would make the remainder throw.
            m_dotLoadingText = (m_dotLoadingText + 1) % m_labels.Length;
            m_txtLoading.Value = m_labels[m_dotLoadingText];
        }

        var turn = Angles.Roll(DEGREES_PER_SECOND * Clock.RealDeltaTime);
        // A frame of 0.02 seconds turns the circle by -2 degrees. Normalizing keeps rounding
        // errors from piling up over many products.
        m_loadingCircle.Transform.LocalRotation = Quaternion.Normalize(m_loadingCircle.Transform.LocalRotation * turn);
        // The limit applies only when the player has no cancel button and the caller did not ask
        // to stay. It ends the wait as a failure, so the failure callback runs.
        if (!m_btnCancle.IsActive && !m_keepLoading && m_totalTimeWait >= MAX_TIME_LOADING)
        {
            OffLoadingScreen(hasActionLoading: true, resultAction: false);
        }
    }

    private void OnSceneLoaded(Scene scene)
    {
        // An overlay shown with keepLoading outlives the scene change, and its owner has to close
        // it.
        if (IsLoading && !m_keepLoading)
        {
            OffLoadingScreen(hasActionLoading: false, resultAction: false);
        }
    }
}

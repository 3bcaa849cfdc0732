namespace Selvanto;

/// <summary>Shows a scene's popups, one instance a template, and the backdrop that dims what is behind them.</summary>
internal sealed partial class UIPopUpManager : Component
{
    public Action? OnPlayButtonSound;

    internal required SceneObject m_objBlackBG;
    internal required Transform m_tranParent;
    internal required Transform m_tranBoardFull;
    internal ObjectTemplate? m_prefBoardNotify;

    private static readonly float m_targetScreenHeight = MainGameUtils.REFERENCE_HEIGHT;
    private static readonly float m_targetScreenWidth = MainGameUtils.REFERENCE_WIDTH;
    private static UIPopUpManager? m_instance;

    /// <summary>The most recently shown comes first.</summary>
    private readonly List<SceneObject> m_listPopUp = [];

    /// <summary>The scale each popup was built with, where every entrance that grows it ends.</summary>
    private readonly Dictionary<SceneObject, Vector3> m_fullScale = [];

    private Vector3 m_targetScale;

    static UIPopUpManager() => App.OnReset(() => m_instance = null);

    /// <summary>Null in a scene that shows no popups.</summary>
    public static UIPopUpManager? Instance => m_instance;

    public void CreateNotificationPopUp(string? title, string? description, Action? action = null)
    {
        if (m_prefBoardNotify is not null)
        {
            CreatePopUp<UIPopUpNotification>(m_prefBoardNotify, PopUpAppearType.ScaleSmallToBig)
                .SetUp(title, description, action);
        }
    }

    public void DisablePopUp(SceneObject? obj)
    {
        m_listPopUp.Find(popUp => popUp == obj)?.SetActive(false);
        if (!IsAnyPopupActive())
        {
            DisableBlackImage();
        }
    }

    /// <summary>Closes the newest popup that is showing, as the back key would.</summary>
    public void CloseNewestPopUp() => m_listPopUp
        .Find(popUp => popUp.IsActiveInScene)?
        .Get<UIPopUp>()
        .ClosePopUp(hasSound: false, closeByButtonBack: true);

    public bool IsAnyPopupActive() => m_listPopUp.Exists(popUp => popUp.IsActive);

    public void PlayButtonSound() => OnPlayButtonSound?.Invoke();

    public void DisableBlackImage() => m_objBlackBG.SetActive(false);

    protected override void OnWake()
    {
        m_instance = this;
        var fit = Math.Min(1, MainGameUtils.deviceRatio / (m_targetScreenHeight / m_targetScreenWidth));
        m_targetScale = new Vector3(fit, fit, 1);
    }

    protected override void OnDestroy()
    {
        if (m_instance == this)
        {
            m_instance = null;
        }
    }
}

namespace Selvanto;

/// <summary>The base of every popup. Closing only hides it; the manager shows the same instance next time.</summary>
internal class UIPopUp : Component
{
    internal Button? m_btnClosePopUp;

    public virtual void UpdateView()
    {
    }

    public virtual void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        if (hasSound)
        {
            SoundManager.Instance.PlayButtonSound();
        }

        UIPopUpManager.Instance?.DisablePopUp(Object);
        TrackingClosePopup();
    }

    public void OnButtonClosePopUp() => ClosePopUp();

    protected override void OnStart() => m_btnClosePopUp?.Clicked += OnButtonClosePopUp;

    protected override void OnEnable()
    {
        UpdateView();
        TrackingShowPopup();
    }

    protected virtual void TrackingShowPopup()
    {
    }

    protected virtual void TrackingClosePopup()
    {
    }
}

namespace Selvanto;

/// <summary>A title, a message, and something to do once the player has dismissed them.</summary>
internal sealed class UIPopUpNotification : UIPopUp
{
    internal required Text m_txtTitle;
    internal required Text m_txtDescription;

    public Action? OnButtonConfirmed { get; private set; }

    public void SetUp(string? title, string? description, Action? action)
    {
        m_txtTitle.Value = title ?? "";
        m_txtDescription.Value = description ?? "";
        OnButtonConfirmed = action;
    }

    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        base.ClosePopUp(hasSound);
        OnButtonConfirmed?.Invoke();
    }
}

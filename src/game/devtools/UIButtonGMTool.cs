namespace Selvanto;

/// <summary>Sits on a button that opens the GM tool, and hides it outside debug mode.</summary>
internal sealed class UIButtonGMTool : Component
{
    internal required ObjectTemplate m_prefabGMTool;

    public void OnButtonGMTool() => UIPopUpManager.Instance?.CreatePopUp(m_prefabGMTool);

    protected override void OnEnable() => Object.SetActive(SVGameConfig.Instance.IsDebugMode);
}

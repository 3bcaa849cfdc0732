namespace Selvanto;

/// <summary>The GM tool that also goes to the debug record's level when it closes.</summary>
internal sealed class TK_UIGMTool : GMManager
{
    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        var profile = ProfileManager.Instance;
        var debugLevel = SVGameConfig.Instance.DebugConfig.Level;
        if (profile.Level != debugLevel)
        {
            profile.Level = debugLevel;
            Stage.Load(nameof(SceneID.MainGame));
        }

        profile.SaveLocalUserData();
        base.ClosePopUp(hasSound, closeByButtonBack);
    }
}

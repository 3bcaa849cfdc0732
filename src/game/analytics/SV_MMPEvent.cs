namespace Selvanto;

/// <summary>The attribution events that go by a fixed name instead of a configured token.</summary>
internal static class SV_MMPEvent
{
    public const string INTERS_AD_ELIGIBLE = "aj_inters_ad_eligible";
    public const string INTERS_API_CALLED = "aj_inters_api_called";
    public const string INTERS_DISPLAYED = "aj_inters_displayed";
    public const string REWARDED_AD_ELIGIBLE = "aj_rewarded_ad_eligible";
    public const string REWARDED_API_CALLED = "aj_rewarded_api_called";
    public const string REWARDED_DISPLAYED = "aj_rewarded_displayed";
    public const string TUTORIAL_ID = "aj_tutorial_id";
}

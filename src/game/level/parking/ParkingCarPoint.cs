/*
 * Holds one bay's car and its lock. ParkingAreaController reserves the bay by setting Car, which
 * makes IsEmpty false before the car arrives, and clears it when the car is sent to the exit. A
 * tap on a locked bay goes through a rewarded ad to OpenSlot, while a revive goes there directly.
 */
using Selvanto.Ads;

namespace Selvanto;

/// <summary>One bay. It is taken from the moment a car reserves it until that car starts to leave.</summary>
internal sealed class ParkingCarPoint : Component
{
    internal bool m_isVipPoint;

    /// <summary>Locked, until a rewarded ad or a revive opens it.</summary>
    internal bool m_isAdsPoint;

    internal required Transform m_enterPoint;
    internal required Transform m_StopPoint;
    internal required Transform m_transOutlineNormalPoint;
    internal required Transform m_transOutlineAdsPoint;

    public CarController? Car { get; set; }

    public bool IsVipPoint => m_isVipPoint;

    public bool IsPointUnlocked => !m_isAdsPoint;

    public bool IsEmpty => Car is null;

    public Transform EnterPoint => m_enterPoint;

    public Transform StopPoint => m_StopPoint;

    public void SetHasCarParkingOnPoint(CarController car) => Car = car;

    public void ResetPoint() => Car = null;

    public void SetPointView()
    {
        m_transOutlineNormalPoint.Object.SetActive(IsPointUnlocked);
        m_transOutlineAdsPoint.Object.SetActive(!IsPointUnlocked);
    }

    /// <summary>
    /// Replaces only the world Z, so each bay keeps its own X and Y.
    /// </summary>
    public void SetEnterPoint(float zPos) => m_enterPoint.Position = m_enterPoint.Position with { Z = zPos };

    public void UnlockParkingPoint(bool isRevive)
    {
        SoundManager.Instance.PlayButtonSound();
        if (isRevive)
        {
            OpenSlot();
        }
        else
        {
            // The bay stays locked until the ad's callback runs OpenSlot.
            AdsManager.Instance.ViewRewardedVideo(
                this.WhileAlive(OpenSlot), null, AdsManager.UNLOCK_ADS_PARKING_SLOT, showAdsNotAvailable: true);
        }
    }

    protected override void OnEnable()
    {
        SetPointView();
        // Enabling forgets any reservation, so don't switch a bay off and on while a car holds it.
        ResetPoint();
    }

    protected override void OnPointerDown()
    {
        if (LevelManager.Instance is { GameState: GameState.Playing, IsBuilt: true } && !IsPointUnlocked)
        {
            UnlockParkingPoint(isRevive: false);
        }
    }

    private void OpenSlot()
    {
        m_isAdsPoint = false;
        SetPointView();
        // After an ad this adds the bay to the free list; after a revive it is already there, and
        // isn't added twice.
        ParkingAreaController.Instance.OnUnlockAdsPoint(this);
    }
}

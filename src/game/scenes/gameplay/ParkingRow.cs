using static Selvanto.Scenes.BoardLayout;

namespace Selvanto.Scenes;

/// <summary>The bays, from the left: the Vip bay, the open ones, the locked ones.</summary>
internal static class ParkingRow
{
    private const float TAP_HEIGHT = 0.05f;

    /// <summary>Far enough right for a bus to be off the screen.</summary>
    private static float ExitX => Town.Reach + CarShape.Bus.Length;

    public static ParkingAreaController Build(Transform map, PassengerItemController queue)
    {
        var row = map.AddChild("Parking area");
        List<ParkingCarPoint> bays = [.. Enumerable.Range(0, BAYS).Select(index => AddBay(row, index))];
        return row.Object.Add(new ParkingAreaController
        {
            m_vipParkingPoint = bays[0],
            m_listFreeParkingPoints = bays.GetRange(1, OPEN_BAYS),
            m_listAdsParkingPoints = bays.GetRange(1 + OPEN_BAYS, LOCKED_BAYS),
            m_passengerItemController = queue,
            m_transExitPoint = row.AddChild("Exit", new Vector3(ExitX, 0, ROAD_Z)),
            m_transFxCarExit = Effects.ExitDust,
            m_listParkingSlots = bays.ConvertAll(bay => bay.Transform),
            distance = BAY_SPACING,
        });
    }

    private static ParkingCarPoint AddBay(Transform row, int index)
    {
        var isVip = index == 0;
        var bay = row.AddChild(isVip ? "Vip bay" : $"Bay {index}", BayCentre(index));
        bay.LocalRotation = Angles.Yaw(BAY_YAW);
        bay.Object.Add(new BoxCollider { Size = new Vector3(BayModel.WIDTH, TAP_HEIGHT, BayModel.LENGTH) });

        // Where the bay's own middle line meets the road's, so that a car comes in straight.
        var toRoad = (ROAD_Z - BAY_Z) / bay.Forward.Z;
        return bay.Object.Add(new ParkingCarPoint
        {
            m_isVipPoint = isVip,
            m_isAdsPoint = index > OPEN_BAYS,
            m_enterPoint = bay.AddChild("Enter", new Vector3(0, 0, toRoad)),
            m_StopPoint = bay,
            m_transOutlineNormalPoint = isVip ? BayModel.LitVip(bay) : BayModel.Open(bay),
            m_transOutlineAdsPoint = BayModel.Locked(bay),
        });
    }
}

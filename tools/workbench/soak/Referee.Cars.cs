/*
 * Checks that cars neither share a bay nor overlap, and that they end up in the right place at the
 * right size. CheckCars runs in every frame and keeps m_resting up to date; CheckRestingCars runs
 * when the board comes to rest, as it would fail on a car still driving or changing size.
 */
using static Selvanto.Workbench.Soak.BrokenRuleException;

namespace Selvanto.Workbench.Soak;

// Every car has ground of its own.
internal sealed partial class Referee
{
    private const float TOUCHING = 0.005f;

    /// <summary>
    /// The ground of each car when it was first seen settled. An entry goes once its car moves or
    /// is unsettled.
    /// </summary>
    private readonly Dictionary<CarController, Box> m_resting = [];

    /// <summary>
    /// A full car no longer counts, even while its ParkingCarPoint is still set.
    /// </summary>
    private static bool HoldsBay(CarController car) => car.ParkingCarPoint is not null && !car.IsFullSeat;

    private static bool IsAt(CarController car, Transform spot) =>
        Vector3.Distance(car.Transform.Position, spot.Position) < TOUCHING;

    /// <summary>The ground under a car that faces along an axis, as every shipped level's cars do.</summary>
    private static Box GroundOf(CarController car)
    {
        // A turned car can give negative or swapped sides: a size of 2 by 4 after a quarter turn
        // comes out as 4 by 2, once the signs are dropped.
        var size = Vector3.Abs(Vector3.TransformNormal(car.m_boxCollider.Size, car.Transform.WorldMatrix));
        var corner = car.Transform.Position - size / 2;
        return new Box(corner.X, corner.Z, size.X, size.Z).Inset(TOUCHING);
    }

    private void CheckCars()
    {
        foreach (var car in level.Cars)
        {
            Unless(!HoldsBay(car) || car.ParkingCarPoint!.Car == car, "a bay was given to two cars");
            if (car.IsMovingCar() || car.IsUnsettled)
            {
                m_resting.Remove(car);
            }
            else if (!m_resting.ContainsKey(car))
            {
                var ground = GroundOf(car);
                // Only a newly settled car is compared, with those already recorded, so each pair
                // is tested once and not in every frame.
                Unless(!m_resting.Values.Any(ground.Overlaps), "two resting cars overlap");
                m_resting[car] = ground;
            }
        }
    }

    private void CheckRestingCars()
    {
        var tuning = GameGlobalConfig.Required;
        foreach (var car in level.Cars.Where(car => car.Object.IsActive))
        {
            Unless(
                car.Transform.LocalScale == (car.IsMovingCar() ? tuning.CarParkingScale : tuning.CarScale)
                    && car.m_seatController.Transform.LocalScale == Vector3.One,
                "a car is left at the wrong size");

            // No bay is given twice, so parked cars that each stand in their own cannot overlap.
            Unless(
                !car.IsMovingCar() || (HoldsBay(car) && IsAt(car, car.ParkingCarPoint!.StopPoint)),
                "a car has stopped short of its bay");
        }
    }
}

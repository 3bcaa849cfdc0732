/*
 * Follows one level frame by frame and throws a BrokenRuleException at the first rule that fails.
 * CheckFrame is the only entry and must be called after each step: it runs the passenger, car and
 * outcome checks always, the seat and parking checks when the board comes to rest, and the check
 * for a way forward as long as it rests. It also passes on milestones through the callback. A
 * referee belongs to one level, so a new level needs a new one.
 */
using static Selvanto.Workbench.Soak.BrokenRuleException;

namespace Selvanto.Workbench.Soak;

/// <summary>Watches one level, and throws at the first frame that leaves it in a state that should never be.</summary>
internal sealed partial class Referee(LevelManager level, Action<Milestone> note)
{
    /// <summary>The level's one second, and a few of the longest frames.</summary>
    private const float POPUP_SECONDS = 1.3f;

    private readonly PassengerItemController m_queue = level.m_passengerItemController;
    private readonly ParkingAreaController m_bays = level.m_parkingAreaController;
    /// <summary>
    /// Bays already reported. It starts at the level's own count, so that only bays opened later
    /// are noted.
    /// </summary>
    private int m_openBays = level.m_parkingAreaController.AvailableSlotCount;
    private GameState m_state;
    /// <summary>
    /// The time by which a win or lose popup must show; null when none is awaited.
    /// </summary>
    private double? m_popUpDue;
    private bool m_wasAtRest;

    public LevelManager Level => level;

    private bool CanFrontPassengerBoard => m_queue.Passengers is [var front, ..]
        && level.Cars.Any(car => HoldsBay(car) && car.CarId == front.Id && car.HasEmptySeat);

    public void CheckFrame(bool isAtRest)
    {
        CheckPassengers();
        CheckCars();
        CheckOutcome();
        if (isAtRest && !m_wasAtRest)
        {
            CheckSeats();
            CheckRestingCars();
        }

        // In every frame: a tap can take the lock and leave it on without the board ever stirring.
        if (isAtRest)
        {
            CheckWayForward();
        }

        m_wasAtRest = isAtRest;
        // Notes one milestone for each new bay: a rise from 4 to 6 gives two.
        for (; m_openBays < m_bays.AvailableSlotCount; m_openBays++)
        {
            note(Milestone.BayOpened);
        }
    }

    private void CheckOutcome()
    {
        if (level.GameState != m_state)
        {
            m_state = level.GameState;
            // A level lost at 40 seconds must show its popup by 41.3. Going back to Playing, as
            // after a revive, cancels the wait.
            m_popUpDue = m_state == GameState.Playing ? null : Clock.Time + POPUP_SECONDS;
            if (m_popUpDue is not null)
            {
                note(m_state == GameState.Win ? Milestone.Won : Milestone.Lost);
            }
        }

        Unless(m_state != GameState.Win || level.PassengersLeft == 0, "the level is won with passengers left");
        if (m_state == GameState.Lose)
        {
            Unless(!CanFrontPassengerBoard, "the level is lost though the front passenger has a seat");
            // Every car that holds a bay must also be listed as parked; one still on its way could
            // yet change the outcome.
            Unless(level.Cars.Count(HoldsBay) == m_bays.ListParkingCars.Count, "the level is lost as a car drives");
        }

        if (m_popUpDue is not null)
        {
            var isShowing = UIPopUpManager.Instance!.Object.FindAll<UIPopUp>()
                .Exists(popUp => popUp is UI_PopUpWin or UI_PopUpLose && popUp.IsRunning);
            Unless(isShowing || Clock.Time < m_popUpDue, "the level is over and no popup says so");
            // Once the popup has been seen the wait is over, so that closing it later breaks no
            // rule.
            m_popUpDue = isShowing ? null : m_popUpDue;
        }
    }

    private void CheckWayForward()
    {
        // The one case where the lock may stay on at rest: the Vip booster is in use and the
        // player has yet to pick one of the available cars. The checks below do not apply then.
        var awaitsVipPick = level is { IsUsingVipCar: true, VipCar: null } && level.HasAvailableCar();
        Unless(awaitsVipPick || !(LevelManager.IsUsingBooster || level.IsUsingVipCar), "the lock is on at rest");
        if (!awaitsVipPick && level.GameState == GameState.Playing)
        {
            Unless(!CanFrontPassengerBoard, "the front passenger has a seat and does not board");
            Unless(!m_bays.IsAllParkingPointHasCar(), "every bay is taken and the level is not lost");
            // At least one waiting car must be free to go, or the player would be stuck in a level
            // that is not lost.
            Unless(level.Cars.Any(car => !car.IsMovingCar() && car.IsCanMove()), "no tap drives a car");
        }
    }
}

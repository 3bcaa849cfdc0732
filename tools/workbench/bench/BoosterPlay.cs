using Selvanto.Scenes;
using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Bench;

/// <summary>
/// A player who taps the level in view to its win, tries every booster on the way, and watches the win popup. It looks
/// once after each frame and taps through the engine's input, so it plays headless and in the real window alike. Its
/// taps are greedy, so it needs no solver and may lose: then it revives, as it sits through every ad to its reward.
/// </summary>
internal sealed class BoosterPlay
{
    /// <summary>Long enough for the popup to come in and for its fireworks to go up.</summary>
    private const double POPUP_SECONDS = 3;

    /// <summary>A player's pause after a tap, in which the game shows what the tap began.</summary>
    private const double REACTION_SECONDS = 0.25;

    /// <summary>Cars tapped before each booster, so that every booster finds a lot still full of cars.</summary>
    private const int TAPS_BETWEEN_BOOSTERS = 3;

    private const string LOCKED_BAY = "LockedBay";

    private readonly Queue<string> m_toTry =
        new([nameof(BoosterType.Shuffle), nameof(BoosterType.Sort), nameof(BoosterType.Vip), LOCKED_BAY]);

    private readonly LevelManager m_level = LevelManager.Instance;
    private readonly bool m_goesOn;
    private string? m_trying;
    private ParkingCarPoint? m_lockedBay;
    private int m_tapsSinceBooster;
    private double m_nextLook;
    private double? m_popUpSince;

    /// <param name="goesOn">Leaves the popup for the next level, rather than watching it to the end.</param>
    public BoosterPlay(bool goesOn = false)
    {
        m_goesOn = goesOn;
        foreach (var (booster, started) in new[]
        {
            (nameof(BoosterType.Shuffle), GameEventID.OnUseBoosterShuffle),
            (nameof(BoosterType.Sort), GameEventID.OnUseBoosterSort),
            (nameof(BoosterType.Vip), GameEventID.OnUseBoosterVip),
        })
        {
            EventDispatcher.Instance.RegisterListener(started, _ => Note(booster));
        }
    }

    /// <summary>The boosters that were paid for with an ad and then started, in order.</summary>
    public List<string> Used { get; } = [];

    /// <summary>True once the win popup has stood for a while, or once the next level is in view.</summary>
    public bool IsOver => m_goesOn ? LevelManager.Instance != m_level : HasPopUpStood;

    private bool HasPopUpStood => m_popUpSince is { } since && Clock.RealTime - since >= POPUP_SECONDS;

    /// <summary>Throws unless a play used the three boosters, without which its figures would flatter the game.</summary>
    public static void CheckBoosters(IEnumerable<string> used)
    {
        string[] needed = [nameof(BoosterType.Shuffle), nameof(BoosterType.Sort), nameof(BoosterType.Vip)];
        if (needed.Except(used).ToList() is [_, ..] missing)
        {
            throw new InvalidOperationException($"The play did not manage to use {string.Join(", ", missing)}.");
        }
    }

    /// <summary>Looks at the game between two frames, and taps if a player would.</summary>
    public void Act()
    {
        if (Clock.RealTime < m_nextLook || IsOver)
        {
            return;
        }

        if (Board.FindControl(AdCards.CLOSE) is not null)
        {
            // A rewarded card shows its button once the reward is earned, and any other card shows its own at once.
            TapIfShowing("Collect");
            TapIfShowing("Continue");
            return;
        }

        if (m_lockedBay is { IsPointUnlocked: true })
        {
            Note(LOCKED_BAY);
        }

        switch (m_level.GameState)
        {
            case GameState.Win:
                m_popUpSince ??= Stage.FindAll<UI_PopUpWin>().Count > 0 ? Clock.RealTime : null;
                if (HasPopUpStood)
                {
                    TapIfShowing("Next");
                }

                return;
            case GameState.Lose:
                TapIfShowing("Revive");
                return;
        }

        if (m_level.m_objSelectVipCar.IsActive)
        {
            Tap((Board.SuggestCar() ?? m_level.Cars.First(car => car.Object.IsActive && !car.IsMovingCar())).Object);
        }
        else if (Board.IsStill && !LevelManager.IsUsingBooster && !m_level.IsUsingVipCar)
        {
            TapNextMove();
        }
    }

    private void TapNextMove()
    {
        if (m_tapsSinceBooster >= TAPS_BETWEEN_BOOSTERS && m_toTry.TryDequeue(out var booster))
        {
            m_tapsSinceBooster = 0;
            m_trying = booster;
            if (booster != LOCKED_BAY)
            {
                TapIfShowing(booster);
            }
            else if (ParkingAreaController.Instance.m_listAdsParkingPoints is [var bay, ..])
            {
                Tap((m_lockedBay = bay).Object);
            }
        }
        else if (Board.SuggestCar() is { } car)
        {
            m_tapsSinceBooster++;
            Tap(car.Object);
        }
    }

    /// <summary>A revive sorts the queue too, so only the booster that was asked for counts.</summary>
    private void Note(string booster)
    {
        if (m_trying == booster)
        {
            Used.Add(booster);
            m_trying = null;
        }
    }

    private void TapIfShowing(string controlName)
    {
        if (Board.FindControl(controlName) is { } control)
        {
            Tap(control.Object);
        }
    }

    private void Tap(SceneObject target)
    {
        var point = HeadlessGame.ScreenPointOf(target);
        Input.PointerDown(point);
        Input.PointerUp(point);
        m_nextLook = Clock.RealTime + REACTION_SECONDS;
    }
}

using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Soak;

/// <summary>Taps anything at any moment, with just enough sense to get through a level now and then.</summary>
internal sealed class HastyPlayer(HeadlessGame game, Random random)
{
    // Each game has a player of its own temper.
    private readonly double m_sense = random.Between(0.2f, 0.9f);
    private readonly double m_loveOfBoosters = random.Between(0.02f, 0.35f);
    private readonly double m_patience = random.Between(0.02f, 0.25f);

    /// <summary>Queues one tap, which whatever is in front will get.</summary>
    /// <returns>The seconds until the next tap; null to wait until the board is at rest.</returns>
    public float? Act()
    {
        var target = random.Chance(0.04) ? null : ChooseTarget();
        var point = target is null
            ? new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size
            : HeadlessGame.ScreenPointOf(target.Object);
        Input.PointerDown(point);
        Input.PointerUp(point);
        return random.Chance(m_patience) ? null : random.Between(0, random.Chance(0.5) ? 0.15f : 0.8f);
    }

    private Component? ChooseTarget()
    {
        if (UIPopUpManager.Instance is { } popUps && popUps.IsAnyPopupActive())
        {
            var buttons = popUps.Object.FindAll<Button>().FindAll(button => button.IsRunning);
            var obvious = buttons.FindAll(button => button.Object.Name is "Revive" or "Next" or "Replay" or "OK");
            return random.Pick(obvious.Count > 0 && random.Chance(0.8) ? obvious : buttons);
        }

        return random.NextDouble() switch
        {
            < 0.004 => game.FindControl("Settings"),
            < 0.02 => random.Pick(game.Bays.m_listAdsParkingPoints),
            _ when random.Chance(m_loveOfBoosters) => random.Pick(game.Level.m_boosterManager.m_listBtnBoosters),
            _ when random.Chance(m_sense) => game.SuggestCar(),
            _ => random.Pick([.. game.Cars.Where(car => car.Object.IsActive)]),
        };
    }
}

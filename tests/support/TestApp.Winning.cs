namespace Selvanto.Tests;

// The shortest proof that the game is playable, for a level that is Lots.OneCar.
internal sealed partial class TestApp
{
    public void BootAndWin()
    {
        Boot();
        Win();
    }

    /// <summary>Plays until the win popup stands.</summary>
    public void Win()
    {
        RunUntilStill();
        Drive(0);
        RunUntil(() => FindControl("Next") is not null);
        Run(1);
    }
}

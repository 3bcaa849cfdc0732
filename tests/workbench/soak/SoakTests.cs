/*
 * Plays the soak's seeded games and checks how a fault travels from the referee to the report. The
 * first test runs seeds 1 to 40, wants no fault, and needs the games together to reach each
 * Milestone; the second sets up overlapping cars and follows the referee's message through to the
 * printed line and the exit code.
 */
using Selvanto.Workbench.Soak;
using static Selvanto.Tests.Lots;

namespace Selvanto.Tests;

public class SoakTests
{
    [Fact]
    public void A_short_soak_goes_everywhere_and_finds_no_fault()
    {
        var results = Enumerable.Range(1, 40).Select(SoakGame.Play).ToList();

        Assert.All(results, result => Assert.True(result.Fault is null, $"seed {result.Seed}, {result.Fault}"));
        Assert.Equal(Enum.GetValues<Milestone>(), results.SelectMany(result => result.Milestones).Distinct().Order());
        // Seed 1 played again must reach the same milestones, or a reported seed could not be
        // relied on to repeat its fault.
        Assert.Equal(results[0].Milestones, SoakGame.Play(1).Milestones);
    }

    [Fact]
    public void A_fault_is_reported_with_its_seed_and_fails_the_run()
    {
        using var app = TestApp.Playing(new([Car(RED, 0, 0), Car(RED, 0.5f, 0)], Queue((RED, 8))));
        var referee = new Referee(app.Level, _ => { });
        var fault = Assert.Throws<BrokenRuleException>(() => referee.CheckFrame(isAtRest: true));
        var output = new StringWriter { NewLine = "\n" };

        var exitCode = SoakCommand.Report([new(6, [], null), new(7, [], fault.Message)], output);

        Assert.Equal(1, exitCode);
        Assert.Contains("--seed 7: two resting cars overlap", output.ToString());
        Assert.EndsWith("\n2 games, 1 faults\n", output.ToString());
    }
}

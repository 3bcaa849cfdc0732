/*
 * Builds the `soak` command, which plays seeded games and reports their faults and milestones.
 * Play either runs the games in this process or splits the seeds among child processes, which run
 * the same command with the hidden `--as-job` option. A child prints each result as a line of
 * JSON; the parent reads them back, and Report prints the faults, the totals and settles the exit
 * code.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Selvanto.Workbench.Soak;

/// <summary>Plays many games, on seeds that count up from the one given, and reports each that breaks a rule.</summary>
internal static class SoakCommand
{
    /// <summary>Fewer games than this are not worth a process's start-up.</summary>
    private const int MIN_GAMES_PER_JOB = 20;

    public static Command Create()
    {
        var games = new Option<int>("--games") { HelpName = "N", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many processes share the games.",
            HelpName = "N",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var asJob = new Option<bool>("--as-job") { Hidden = true };
        foreach (var count in (Option<int>[])[games, jobs])
        {
            count.Validators.Add(result =>
            {
                // Rejects only numbers below 1; text that is not a number is left to the option's
                // own parsing.
                if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
                {
                    result.AddError($"{count.Name} takes a number from 1 up.");
                }
            });
        }

        var command = new Command("soak", "Play the game as a careless, hasty player would, and check that it holds.")
        {
            games, seed, jobs, asJob,
        };
        command.SetAction(parsed =>
        {
            // `--games 3 --seed 7` plays seeds 7, 8 and 9.
            int[] seeds = [.. Enumerable.Range(0, parsed.GetValue(games)).Select(n => parsed.GetValue(seed) + n)];
            if (!parsed.GetValue(asJob))
            {
                return Report(Play(seeds, parsed.GetValue(jobs)), Console.Out);
            }

            // Written as each game ends, so a crash costs only the game in play. The exit code is
            // 0 even after a fault, because faults travel in the results.
            Array.ForEach(seeds, each => Console.WriteLine(Json.Write(SoakGame.Play(each))));
            return 0;
        });
        return command;
    }

    /// <returns>The exit code.</returns>
    public static int Report(IEnumerable<SoakResult> results, TextWriter output)
    {
        var (games, faults) = (0, 0);
        var tally = new SortedDictionary<Milestone, int>();
        foreach (var result in results)
        {
            games++;
            // Counts every occurrence, so one game can add several to a milestone.
            result.Milestones.ForEach(milestone => tally[milestone] = tally.GetValueOrDefault(milestone) + 1);
            if (result.Fault is not null)
            {
                faults++;
                // The line starts with the arguments that play this one game again.
                output.WriteLine($"soak --games 1 --seed {result.Seed}: {result.Fault}");
            }
        }

        output.WriteLine(string.Join(", ", tally.Select(entry => $"{entry.Key} {entry.Value}")));
        output.WriteLine($"{games} games, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>The game's state is process-wide, so only processes can play side by side.</summary>
    private static IEnumerable<SoakResult> Play(int[] seeds, int jobs)
    {
        // Divides rounding up: 500 games among 8 jobs gives 63 each. With 100 games it gives 13,
        // raised to 20, so only 5 processes start.
        var share = Math.Max(MIN_GAMES_PER_JOB, (seeds.Length + jobs - 1) / jobs);
        // ToList starts all the children before the first result is waited for; without it they
        // would run one after another. Results still come in seed order.
        return share >= seeds.Length
            ? seeds.Select(SoakGame.Play)
            : seeds.Chunk(share).Select(PlayInChild).ToList().SelectMany(job => job.Result);
    }

    private static async Task<List<SoakResult>> PlayInChild(int[] seeds)
    {
        var workbench = typeof(SoakCommand).Assembly.Location;
        // Passes only the first seed and the count, which relies on each chunk being consecutive.
        string[] arguments = [workbench, "soak", "--as-job", $"--games={seeds.Length}", $"--seed={seeds[0]}"];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var results = new List<SoakResult>();
        // Reads to the end before waiting for the exit, since a child blocks when its output pipe
        // is full.
        while (await child.StandardOutput.ReadLineAsync() is { } line)
        {
            results.Add(Json.Read<SoakResult>(line)!);
        }

        await child.WaitForExitAsync();
        if (results.Count < seeds.Length)
        {
            // Results arrive in seed order, so their count points at the seed that was in play: 5
            // results from a job starting at 41 blame seed 46.
            results.Add(new SoakResult(seeds[results.Count], [], $"the process ended with code {child.ExitCode}"));
        }

        return results;
    }
}

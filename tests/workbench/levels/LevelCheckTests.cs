/*
 * Checks that unfit levels are turned down for the right reason, by LevelCheck over a folder of
 * files and by Replay against the game itself. Each key of m_unfit is a theory case and also part
 * of the pattern that the report must match, while its value is the text of the file. xUnit makes
 * a new instance for each case, so each starts with an empty temporary folder, which Dispose
 * deletes with whatever the case wrote.
 */
using Selvanto.Workbench.Levels;
using static Selvanto.Tests.Lots;

namespace Selvanto.Tests;

public sealed class LevelCheckTests : IDisposable
{
    private static readonly (int, int) m_redCar = (RED, HATCHBACK);

    /// <summary>
    /// A key goes into a regular expression unescaped, so it must hold no characters that are
    /// special there.
    /// </summary>
    private static readonly Dictionary<string, string> m_unfit = new()
    {
        ["not valid JSON"] = "{\"CarDataModels\":[",
        ["unknown car type 7"] = Reds(Car(RED, 0, 0, type: 7)),
        ["colour 1 has 3 passengers for 4 seats"] = Json.Write(Row([RED], Queue((RED, 3)))),
        ["entry 1 is off the ground or not along an axis"] = Reds(Car(RED, 0, 0, yaw: 30)),
        ["entry 1 leaves the lot"] = Reds(Car(RED, 4.2f, 0)),
        ["entries 1 and 2 overlap"] = Reds(Car(RED, 0, 0), Car(RED, 0.7f, 0)),
        ["forecourt of entry 2 leaves the lot"] = Reds(Car(RED, -3, 0), Garage(0, 0, UP, m_redCar)),
        ["entries 2 and 3 release cars onto the same ground"] =
            Reds(Car(RED, -3, 0), Garage(0, -4, UP, m_redCar), Garage(2, -2, LEFT, m_redCar)),
        ["entry 1 would drive through the garage of entry 2"] =
            Reds(Car(RED, -3, -4, RIGHT), Garage(0, -4, UP, m_redCar)),
        ["no car stands in the lot"] = Reds(Garage(0, -4, UP, m_redCar)),
        ["gridlock, and entry 1"] = Reds(Car(RED, 0, -3), Car(RED, 0, 0, DOWN)),

        // It can be won, but sending off the first car lets out one that closes a ring with the other three.
        ["gridlock, and entry 2"] = Reds(
            Car(RED, -3, -5, LEFT),
            Garage(0, -4, UP, m_redCar),
            Car(RED, 0, 0.5f, RIGHT),
            Car(RED, 2, 0.5f, DOWN),
            Car(RED, 2, -2, LEFT)),
        ["no order of taps wins it"] = Json.Write(new LevelDataModel(
            [.. Enumerable.Range(RED, 5).Select(colour => Car(colour, 0, 1 - 1.2f * colour))],
            Queue((PURPLE, 4), (RED, 4), (BLUE, 4), (YELLOW, 4), (GREEN, 4)))),
        ["more than 128 cars"] = Reds(Car(RED, -3, 0), Garage(0, -4, UP, [.. Enumerable.Repeat(m_redCar, 200)])),
    };

    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("kerbside-levels-");

    public static TheoryData<string> Reasons => [.. m_unfit.Keys];

    public void Dispose() => m_folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Reasons))]
    public void An_unfit_file_is_named_with_its_reason_and_the_next_is_still_won(string reason)
    {
        // The numbers 9 and 10 also pin the order of the report: sorted as text, 10.json would
        // come before 9.json.
        File.WriteAllText(Path.Combine(m_folder.FullName, "9.json"), m_unfit[reason]);
        File.WriteAllText(Path.Combine(m_folder.FullName, "10.json"), Json.Write(NoseToTail));
        using var output = new StringWriter();

        Assert.False(LevelCheck.Run(m_folder.FullName, output));

        // Exactly three lines must come, in this order, so a reason that spilled onto a second
        // line would fail here too.
        Assert.Collection(
            output.ToString().Trim().Split(Environment.NewLine),
            line => Assert.Matches($"^9.json +FAILED: .*{reason}", line),
            line => Assert.Matches("^10.json +won .*greedy 100.0 %", line),
            line => Assert.Equal("1 of 2 levels won", line));
    }

    /// <summary>
    /// An empty folder has no failing level, yet the check must return false, or a mistyped path
    /// would look like success.
    /// </summary>
    [Fact]
    public void A_folder_without_levels_does_not_pass() =>
        Assert.False(LevelCheck.Run(m_folder.FullName, TextWriter.Null));

    /// <summary>
    /// Taps are indexes from 0 while the message counts entries from 1, so a first tap on index 1
    /// is reported as entry 2. The second case taps index 0 alone, and the taps run out before the
    /// game is won.
    /// </summary>
    [Theory]
    [InlineData("tap 1, on entry 2, goes differently in the game", 1, 0)]
    [InlineData("the game does not declare the win", 0)]
    public void The_real_game_has_the_last_word(string fault, params int[] taps) =>
        Assert.Equal(fault, Replay.FindFault(2, Json.Write(NoseToTail), new Puzzle(NoseToTail), [.. taps]));

    /// <summary>The text of a level of red hatchbacks, with a passenger for every seat.</summary>
    private static string Reds(params CarDataModel[] entries) =>
        Json.Write(new LevelDataModel([.. entries], Queue((RED, 4 * entries.Sum(entry => entry.colors!.Count)))));
}

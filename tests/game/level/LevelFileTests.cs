/*
 * Checks how a level's text is read, written and laid out as cars. Each faulty text replaces level
 * 7 and is then played, so the whole path from reading to the message on screen is covered. A good
 * text goes straight through LevelFile and back out through Json, and a model with garages shows
 * the order in which cars are listed.
 */
using static Selvanto.Tests.Lots;

namespace Selvanto.Tests;

public class LevelFileTests
{
    /// <summary>
    /// The blanks at the ends keep the quotes of the JSON from touching those of the raw literal;
    /// JSON ignores them.
    /// </summary>
    private const string POSITION = """ "position":{"x":1,"y":0,"z":-2} """;
    private const string ROTATION = """ "rotation":{"x":0,"y":1,"z":0,"w":0} """;
    private const string POSE = $"{POSITION},{ROTATION}";
    private const string RED_HATCHBACK = """ "types":[0],"colors":[1] """;

    /// <summary>
    /// Each row pairs a text with words that its report must contain. A null stands for a missing
    /// file, while the text "null" is valid JSON that holds no level.
    /// </summary>
    public static TheoryData<string?, string> BadFiles => new()
    {
        { null, "missing" },
        { "null", "empty" },
        { """{"CarDataModels":[""", "not valid JSON" },
        { """{"Passengers":[1]}""", "no CarDataModels" },
        { """{"CarDataModels":[]}""", "no Passengers" },
        { """{"CarDataModels":[null],"Passengers":[]}""", "entry 1 is absent" },
        { """{"CarDataModels":[],"Passengers":[1,0]}""", "a passenger has colour 0" },
        { SecondEntry($"{RED_HATCHBACK},{ROTATION}"), "entry 2 has no position" },
        { SecondEntry($"{RED_HATCHBACK},{POSITION}"), "no rotation" },
        { SecondEntry($""" "colors":[1],{POSE}"""), "no types" },
        { SecondEntry($""" "types":[0],"colors":[],{POSE}"""), "no colour" },
        { SecondEntry($""" "types":[3],"colors":[1],{POSE}"""), "unknown car type 3" },
        { SecondEntry($""" "types":[0,0],"colors":[1,11],"isGarage":true,{POSE}"""), "colour 11" },
        { SecondEntry($""" "types":[0],"colors":[1,2],"isGarage":true,{POSE}"""), "fewer types than colours" },
        { SecondEntry($$"""{{RED_HATCHBACK}},{{ROTATION}},"position":{"x":"NaN"}"""), "not finite" },
        { SecondEntry($$"""{{RED_HATCHBACK}},{{POSITION}},"rotation":{}"""), "faces nowhere" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_builds_nothing_and_says_why(string? text, string problem)
    {
        using var app = new TestApp();
        app.ReplaceLevel(7, text);
        app.PlayLevel(7);

        // The report must be the same sentence in both places, except that the text on screen
        // leaves out the content folder in front of the path.
        var line = app.ErrorOutput.Trim();
        Assert.StartsWith("Level 7 ", line);
        Assert.Contains(problem, line);
        Assert.EndsWith($" {Content.Folder}/NewLevelData/7.json from a fresh copy of the game.", line);
        Assert.Contains(line.Replace($" {Content.Folder}/", " "), app.Texts);
        Assert.Empty(app.Level.m_transCarParent.Children);

        // With no level built, closing the message, tapping a locked bay and pressing Sort must
        // neither show an ad nor change the stored level.
        app.Run(1);
        app.Tap("OK");
        app.Tap(app.Bays.m_listAdsParkingPoints[0]);
        app.Tap("Sort");
        app.Run(1);

        Assert.False(app.IsAdShowing);
        Assert.Equal(7, ProfileManager.Instance.Level);
    }

    [Fact]
    public void Members_may_come_in_any_order_among_unknown_ones_and_are_written_in_one()
    {
        // With two dollar signs a hole takes two braces, so the third brace on each side is the
        // literal one around the entry.
        var text = $$"""{"Passengers":[1],"note":7,"CarDataModels":[{{{ROTATION}},{{RED_HATCHBACK}},{{POSITION}}}]}""";

        Assert.True(LevelFile.TryRead(text, colourCount: 1, out var level, out _));
        // The unknown "note" is dropped, and "isGarage" is written as false although the text left
        // it out.
        Assert.Equal(
            """{"CarDataModels":[{"types":[0],"position":{"x":1,"y":0,"z":-2},"rotation":{"x":0,"y":1,"z":0,"w":0},"""
            + "\"colors\":[1],\"isGarage\":false}],\"Passengers\":[1]}",
            Json.Write(level));
    }

    [Fact]
    public void The_board_lists_cars_in_the_order_of_the_file_with_a_garages_in_its_place()
    {
        using var app = TestApp.Playing(new LevelDataModel(
            [
                Car(RED, -3, 0, type: BUS), Garage(0, -5, UP, (BLUE, VAN), (GREEN, HATCHBACK)),
                Garage(3, -5, UP), Car(YELLOW, 3, 0),
            ],
            Queue((RED, 3))));

        // Stored cars take their numbers where the garage stands in the list, so yellow is car 3.
        // The empty garage adds none, and the stored cars stay inactive.
        Assert.Equal(
            [(RED, 10), (BLUE, 6), (GREEN, 4), (YELLOW, 4)], app.Cars.Select(car => (car.CarId, car.TotalSeat)));
        Assert.Equal([true, false, false, true], app.Cars.Select(car => car.Object.IsActive));
        Assert.Equal(3, app.Queue.Passengers.Count);
    }

    /// <summary>
    /// Puts the members under test behind a sound first entry, so a report has to count to "entry
    /// 2".
    /// </summary>
    private static string SecondEntry(string members) =>
        $$"""{"CarDataModels":[{{{RED_HATCHBACK}},{{POSE}}},{{{members}}}],"Passengers":[1]}""";
}

/*
 * Exercises the developer tools: the level field, the ad switch, the result panel and the
 * screenshot key. Most tests boot in debug mode and work the controls by their labels, as a
 * developer would. GameCheating.Level is a static level separate from the player's profile, and
 * the result panel test checks that the two stay apart.
 */
using Selvanto.Platform.Services;

namespace Selvanto.Tests;

public sealed class CheatTests
{
    /// <summary>
    /// Numbers below 1 are raised to 1. Text that does not fit an int, 99999999999 or "seven",
    /// leaves the booted level 2 in place. For the largest int, null accepts any level from 1 to
    /// MaxLevel.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("0", 1)]
    [InlineData("-5", 1)]
    [InlineData("2147483647", null)]
    [InlineData("99999999999", 2)]
    [InlineData("seven", 2)]
    public void Whatever_level_is_typed_the_game_stays_playable(string typed, int? expected)
    {
        using var app = new TestApp();
        app.Boot(level: 2, isDebug: true);

        app.Tap("Level number");
        app.Type(typed);
        app.Tap("Go");
        app.RunUntil(() => !LevelManager.IsUsingBooster);

        Assert.InRange(LevelManager.Instance.Level, expected ?? 1, expected ?? GameGlobalConfig.Required.MaxLevel);
        Assert.True(app.Has<CarController>());
    }

    [Fact]
    public void Skip_ads_starts_ticked_and_one_tap_brings_the_ads_back()
    {
        using var app = new TestApp();
        app.Boot(isDebug: true);
        // IsOn is checked before the tap, so the tap below is known to switch it off.
        Assert.True(app.Get<Toggle>().IsOn);

        app.Tap("Skip ads");

        Assert.False(SVGameConfig.Instance.IsSkipAds());
    }

    [Theory]
    [InlineData("Replay", 3, 3)]
    [InlineData("Next", 3, 4)]
    [InlineData("Next", int.MaxValue, null)]
    public void Result_panel_goes_back_to_play_and_moves_only_the_developer_level(string button, int level, int? next)
    {
        using var app = new TestApp();
        app.Boot();
        GameCheating.Level = level;
        Stage.Load(SceneID.GameResult);
        app.Step();

        app.Tap(button);

        Assert.Equal(next ?? GameGlobalConfig.Required.MaxLevel, GameCheating.Level);
        // The profile still holds level 1, so cheating has not touched the player's own progress.
        Assert.Equal((SceneID.MainGame, 1), (Stage.ActiveScene.Index, ProfileManager.Instance.Level));
    }

    [Fact]
    public void Each_press_of_P_takes_one_screenshot_unless_it_is_being_typed()
    {
        var capture = new RecordingCapture();
        var services = new ServiceSet().Offer<IScreenCapture>(() => capture);
        using var app = new TestApp { Configure = options => options with { Services = services } };
        app.Boot(isDebug: true);

        app.Press(Key.P);
        app.Tap("Level number");
        // Tapping the field gave it the keyboard, so this P is text and must add no second path.
        app.Press(Key.P);

        Assert.Equal([Path.Combine(app.DataFolder, "screenshot.png")], capture.Paths);
    }

    /// <summary>
    /// Only notes the requested path and writes no image, so the test can count captures.
    /// </summary>
    private sealed class RecordingCapture : IScreenCapture
    {
        public List<string> Paths { get; } = [];

        public void Capture(string path) => Paths.Add(path);
    }
}

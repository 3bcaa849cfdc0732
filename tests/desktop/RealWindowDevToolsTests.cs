using Selvanto.Workbench.Driving;

namespace Selvanto.Tests;

/// <summary>The developer's tools under <c>play --debug</c>, with a real keyboard.</summary>
public class RealWindowDevToolsTests
{
    [Fact]
    public void Typed_keys_edit_a_remote_value_and_go_to_a_level()
    {
        using var display = new VirtualDisplay();
        var spots = Rehearse();
        using var player = new TestApp();

        // Level 7 shows a banner only once a digit is typed: rubbing out alone leaves 9.
        player.ServeRemoteConfig(new { BannerPosition = 1, BannerLevelMin = 99 });
        using var game = display.Play(player.DataFolder, "--debug");
        game.AwaitEvent("level_start");
        display.Click(spots["Skip ads"]);

        // Keys that come in the same frame as their field's click are lost, so every step can be repeated.
        game.AwaitEvent("ads_banner_paid", meanwhile: () =>
        {
            display.Click(spots["GM tool"]);
            Retype("BannerLevelMin", "3");
            display.Click(spots["Close"]);
            Retype("Level number", "7");
            display.Click(spots["Go"]);
        });

        Assert.Contains(game.Events, logged => logged.Name == "level_start" && logged["level"] == "7");

        void Retype(string field, string digit)
        {
            display.Click(spots[field]);
            display.Keys("BackSpace", "BackSpace", digit);
        }
    }

    /// <summary>Where each control of the HUD and of the GM tool stands, by name.</summary>
    private static Dictionary<string, Vector2> Rehearse()
    {
        using var app = new TestApp();
        app.Boot(isDebug: true);
        app.Tap("GM tool");
        string[] controls = ["Skip ads", "GM tool", "BannerLevelMin", "Close", "Level number", "Go"];
        return controls.ToDictionary(name => name, name => HeadlessGame.ScreenPointOf(app.FindControl(name)!.Object));
    }
}

/*
 * Works the in-game GM tool, which lists the fields of the debug record and the remote
 * configuration as rows that can be edited. A tap focuses a row or flips its toggle, and typed
 * text goes into the live record key by key. Closing the tool keeps the debug record for later
 * starts and reloads the scene only if the level changed. OpenTool gives most tests a debug game
 * with the tool already showing.
 */
namespace Selvanto.Tests;

public sealed class GMToolTests
{
    private static RemoteConfigDataModel Remote => GameManager.Instance.RemoteConfigData;

    [Fact]
    public void Every_field_has_a_row_and_the_last_can_be_scrolled_to()
    {
        using var app = OpenTool();
        var list = app.Get<ScrollView>();

        // Rows must follow the order of the two field lists, debug first, with a toggle for each
        // Boolean and another kind of control for the rest.
        Assert.Equal(
            SVDebugDataModel.Fields.Concat(RemoteConfigDataModel.Fields)
                .Select(field => (field.Name, field.Type == TypeCode.Boolean)),
            list.Object.FindAll<Control>().Select(control => (control.Object.Name, control is Toggle)));

        Input.Scroll(list.Rect.ScreenArea.Centre, -100);
        app.Step();
        app.Tap("TimeSongDisplayImpression");
        app.Type("0");
        // Typing adds to the text in the field: the 3 already there and the typed 0 make 30.
        Assert.Equal(30, Remote.TimeSongDisplayImpression);
    }

    [Fact]
    public void Each_key_edits_the_live_record_unless_the_text_is_no_number()
    {
        using var german = new InCulture("de-DE");
        using var app = OpenTool();

        app.Tap("BannerLevelMin");
        app.Press(Key.Backspace);
        app.Type("-");
        // Neither an empty field nor a lone minus is a number, so the record keeps its last good
        // value, 2.
        Assert.Equal(2, Remote.BannerLevelMin);
        // The x and the second minus are not taken, so the field goes from "-" to "-12".
        app.Type("1x-2");
        app.Tap("HasSceneMenuHome");
        app.Tap("BoosterRewardConfig");
        app.Type("two words");
        app.Get<ScrollView>().Offset = 2000;
        app.Tap("InterstitialTimeShow");
        // In German the comma is the decimal sign, so 30 becomes 30,5.
        app.Type(",5");

        Assert.Equal(
            (-12, true, "two words", 30.5f),
            (Remote.BannerLevelMin, Remote.HasSceneMenuHome, Remote.BoosterRewardConfig, Remote.InterstitialTimeShow));
    }

    [Fact]
    public void Closing_keeps_the_debug_record_and_reloads_only_for_another_level()
    {
        using var app = OpenTool();
        var loads = 0;
        // Subscribed after the boot, so the scenes opened on the way in are not counted.
        Stage.SceneLoaded += _ => loads++;
        app.Tap("IsAutoPlay");
        app.Tap("Close");
        Assert.Equal(0, loads);

        app.Tap("GM tool");
        app.Tap("Level");
        app.Type("2");
        app.Tap("Close");
        // The typed 2 follows the 1 in the field, giving level 12 with a single reload.
        Assert.Equal((1, 12), (loads, ProfileManager.Instance.Level));

        // A fresh boot shows that the debug record was read back from disk.
        app.Boot(isDebug: true);
        Assert.True(SVGameConfig.Instance.DebugConfig is { Level: 12, IsAutoPlay: true });
    }

    [Theory]
    [InlineData(SceneID.MainGame, false)]
    [InlineData(SceneID.MenuHome, false)]
    [InlineData(SceneID.MenuHome, true)]
    public void Tools_show_only_in_debug_mode(int scene, bool isDebug)
    {
        using var app = new TestApp();
        app.Boot(isDebug: isDebug);
        Stage.Load(scene);
        app.Step();

        Assert.Equal(isDebug, app.FindControl("GM tool") is not null);
        Assert.False(app.Has<GameCheating>());
    }

    /// <summary>
    /// The caller owns the returned app and must dispose it.
    /// </summary>
    private static TestApp OpenTool()
    {
        var app = new TestApp();
        app.Boot(isDebug: true);
        app.Tap("GM tool");
        return app;
    }
}

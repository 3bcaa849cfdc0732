/*
 * Checks the global settings: how level numbers wrap, what the palette returns at its ends, and
 * how a damaged asset is handled. The wrapping needs no app, while the other tests load the assets
 * through an empty TestApp.
 */
namespace Selvanto.Tests;

public class TuningTests
{
    /// <summary>
    /// With 100 levels and a loop from 50, later numbers go round 50 to 99: 101 gives 51, 149 gives
    /// 99 and 150 gives 50 again. A loop start at or past the last level settles on 99, and a start
    /// of 0 never leads to level 0 here: 199 gives 1.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 100, 100)]
    [InlineData(100, 50, 101, 51)]
    [InlineData(100, 50, 149, 99)]
    [InlineData(100, 50, 150, 50)]
    [InlineData(100, 100, 123, 99)]
    [InlineData(100, 500, 123, 99)]
    [InlineData(100, 0, 199, 1)]
    [InlineData(1, 1, 2, 1)]
    public void A_number_past_the_last_level_maps_to_one_that_exists(int max, int loopStart, int number, int played) =>
        Assert.Equal(played, new GameGlobalConfig { MaxLevel = max, StartLevelLoop = loopStart }.MapIntoLoop(number));

    [Fact]
    public void The_palette_counts_from_one_and_has_nothing_beyond_its_ends()
    {
        using var app = TestApp.Empty();
        var palette = GameGlobalConfig.Required.ColorConfig;

        Assert.Equal(Colour.Hex(0xE5383B), palette.GetColor(1));
        Assert.NotNull(palette.GetItem(10));
        // Textures go by seat count as well as colour; for 8 seats there is none.
        Assert.NotSame(palette.GetCarTexture(1, 4), palette.GetCarTexture(1, 10));
        Assert.Null(palette.GetCarTexture(1, 8));
        Assert.All([0, 11], id =>
        {
            Assert.Equal(Colour.White, palette.GetColor(id));
            // The chain is null only if all three lookups are.
            Assert.Null(palette.GetItem(id) ?? palette.GetCarTexture(id, 4) ?? (object?)palette.GetCarRimTexture(id));
        });
    }

    [Fact]
    public void A_damaged_asset_is_named_and_is_tried_again_until_it_loads()
    {
        using var app = TestApp.Empty();
        app.Overrides[GameGlobalConfig.ConfigPath] = """{"m_colorConfig":{"m_colors":["red"]}}""";

        Assert.Null(GameGlobalConfig.Instance);
        var failure = Assert.Throws<ContentException>(() => GameGlobalConfig.Required);
        Assert.Contains(GameGlobalConfig.ConfigPath, failure.Message);

        // The failure was not remembered, so the mended text loads. The queue size is missing from
        // it and keeps its default of 24.
        app.Overrides[GameGlobalConfig.ConfigPath] = """{"m_carSpeed":9,"m_colorConfig":{"m_colors":["FF0000"]}}""";

        Assert.Equal((9f, 24), (GameGlobalConfig.Required.CarSpeed, GameGlobalConfig.Required.PassengerItemOnQueue));
        Assert.Same(GameGlobalConfig.Instance, GameGlobalConfig.Instance);
    }
}

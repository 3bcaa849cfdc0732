/*
 * Checks two visual fittings: how camera, map and background adapt to the screen's shape, and how
 * a sprite outline borrows a shared material. The first test also plays the level, since a board
 * that is merely visible might not react to taps.
 */
using Selvanto.Scenes;

namespace Selvanto.Tests;

public class FittingTests
{
    /// <summary>
    /// The view stays 10.8 units wide, so size is 5.4 times height over width: 2400 / 1080 gives
    /// 12. For 1536 by 2048 that would be 7.2, and the minimum of 9.6 applies.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 9.6f, 0)]
    [InlineData(1080, 2000, 10, 2.5f)]
    [InlineData(1080, 2400, 12, 3)]
    [InlineData(1536, 2048, 9.6f, 1.8f)]
    public void The_board_is_in_view_and_playable_on_every_screen(int width, int height, float size, float mapShift)
    {
        using var app = TestApp.Playing(Lots.OneCar, options => options with { Screen = new(width, height) });
        var (camera, fitter) = (Camera.Main!, app.Get<GameScreenFitter>());
        var map = fitter.m_transMapGameplay;

        Assert.Equal(size, camera.OrthographicSize, 0.001f);
        Assert.Equal(mapShift, map.Position.Z, 0.001f);
        Assert.Equal(mapShift / 1.2f, fitter.m_transBackground.Position.Y, 0.001f);

        // Lanes are measured at a car's middle, so half a car's width is added to reach its outer
        // side.
        var laneCorner = new Vector3(BoardLayout.LANE_LEFT - CarShape.WIDTH / 2, 0, BoardLayout.LANE_BOTTOM);
        var clearOfHud = new Box(0, 0.16f, 1, 0.77f);
        Assert.All(
            [laneCorner, BoardLayout.StationDoor],
            point => Assert.True(clearOfHud.Contains(camera.WorldToViewport(map.ToWorld(point)))));

        app.Drive(0);
        Assert.Equal(GameState.Win, app.Level.GameState);
    }

    [Fact]
    public void An_outline_changes_only_its_own_sprite_and_gives_the_material_back()
    {
        using var app = TestApp.Empty();
        var shared = new Material(Shading.Outlined);
        var sprite = new SceneObject("Sprite").Add(new SpriteRenderer(new Drawing(1, 1).ToSprite()));
        var own = sprite.Material;
        var outline = sprite.Object.Add(new SpriteOutline { _defaultMaterial = shared, _outlineSize = 3 });

        // The second round shows that disabling restored enough for the outline to be enabled
        // again.
        for (var round = 0; round < 2; round++)
        {
            outline.Enabled = true;
            Assert.Same(shared, sprite.Material);
            Assert.Equal(3f, sprite.Property("_OutlineSize"));

            outline.Enabled = false;
            Assert.Same(own, sprite.Material);
        }

        // The size must be set on the sprite, because a value on the shared material would reach
        // other sprites using it.
        Assert.Null(shared.Properties["_OutlineSize"]);
    }
}

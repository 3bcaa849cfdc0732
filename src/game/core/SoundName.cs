/*
 * Lists sound events as constant paths in two branches, Music and SFX; a path must match its event
 * exactly, and nothing here checks that it does.
 */
namespace Selvanto;

/// <summary>The event paths of the game's music and effects.</summary>
internal static class SoundName
{
    public const string BG_MUSIC_INGAME = "event:/Music/bg_music";
    public const string BOOSTER_CLICK = "event:/SFX/booster_click";
    public const string CAR_MOVING_2 = "event:/SFX/car_moving_2";
    public const string CAR_HIT_OBSTACLE = "event:/SFX/car_hit_obstacle";
    public const string ITEM_MOVE_TO_CAR = "event:/SFX/item_move_to_car";
    public const string CAR_FULL_SLOT = "event:/SFX/car_full_slot";
    public const string WIN = "event:/SFX/win";
    public const string LOSE = "event:/SFX/lose";
    /// <summary>
    /// This path, car_moving_1 and car_moving_2 are three separate events.
    /// </summary>
    public const string CAR_MOVING = "event:/SFX/car_moving";
    public const string CAR_MOVING_1 = "event:/SFX/car_moving_1";
}

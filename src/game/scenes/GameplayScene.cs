using static Selvanto.Scenes.BoardLayout;

namespace Selvanto.Scenes;

/// <summary>The board, the HUD and the popups. Components wake and start in the order they are added.</summary>
internal static class GameplayScene
{
    public static readonly SceneDefinition Definition = new(nameof(SceneID.MainGame), Build) { Prepare = Prepare };

    /// <summary>What the first level's frame would otherwise wait for.</summary>
    private static void Prepare()
    {
        Town.Prepare();
        LevelFile.Prepare();
        UserDataFile.Prepare();
    }

    private static void Build()
    {
        // The map is fitted first: the camera aims at it, and the queue measures its places, as they wake.
        var map = BuildMap();
        var camera = BuildCamera(map);
        var queue = BuildQueue(map);
        var parkingArea = ParkingRow.Build(map, queue);
        var hud = new LevelHud();
        Kit.PopUpLayer();

        new SceneObject("Level").Add(new LevelManager
        {
            m_tut = AddTutorial(hud, map, camera),
            m_transTopLeft = map.AddChild("Top left", new Vector3(LANE_LEFT, 0, ROAD_Z)),
            m_transBottomRight = map.AddChild("Bottom right", new Vector3(LANE_RIGHT, 0, LANE_BOTTOM)),
            m_passengerItemController = queue,
            m_parkingAreaController = parkingArea,
            m_transCarParent = map.AddChild("Cars"),
            m_transFxShuffle = map.AddChild("Shuffle effects", new Vector3(0, 0, (LOT_TOP + LOT_BOTTOM) / 2)),
            m_carFourSeatPrefab = CarTemplates.Hatchback,
            m_carSixSeatPrefab = CarTemplates.Van,
            m_carTenSeatPrefab = CarTemplates.Bus,
            m_garagePrefab = GarageTemplate.Template,
            m_transShuffleVfxPrefab = Effects.ShuffleSwirl,
            m_transShuffleVfxEndPrefab = Effects.ShuffleBurst,
            m_tmpPassengerItemCount = QueueSign.Build(map),
            m_txtLevel = hud.LevelLabel,
            m_objSelectVipCar = hud.VipPrompt.Object,
            m_boosterManager = AddBoosters(hud),
        });

        // The level starts before the HUD, which shows the number that the level settles on.
        hud.AddController();
        new SceneObject("Screenshot key").Add(new ScreenCaptureInGame());
        Stage.Prepare(PlayTimeTextures());
    }

    /// <summary>
    /// What the board may show later though nothing shows it yet: a Shuffle blinks every colour of the palette on the
    /// cars, passengers of new colours join the queue, and the effects come and go.
    /// </summary>
    private static Texture[] PlayTimeTextures()
    {
        var palette = GameGlobalConfig.Required.ColorConfig;
        return
        [
            .. palette.m_carTextures.SelectMany(shape => shape.CarTexs), .. palette.m_carRimTextures,
            .. palette.m_itemTextures, .. EffectPictures.All,
        ];
    }

    private static Transform BuildMap()
    {
        var map = new SceneObject("Map").Transform;
        map.Object.Add(new GameScreenFitter
        {
            // The town is part of the map, and only the camera's plain colour lies behind it.
            m_transBackground = new SceneObject("Background").Transform,
            m_transMapGameplay = map,
        });
        Town.Build(map);
        return map;
    }

    private static Camera BuildCamera(Transform map)
    {
        var camera = Town.AddCamera(new SceneObject("Camera"));
        camera.Object.Add(new CameraFitter { m_defaultOrthorSize = HALF_HEIGHT });
        camera.Object.Add(new CameraFramer { m_target = map });
        return camera;
    }

    private static PassengerItemController BuildQueue(Transform map)
    {
        // Passengers stand at the spawn point's scale and sit at a fixed smaller one.
        var door = map.AddChild("Queue", StationDoor);
        door.LocalScale = new Vector3(PassengerModel.STANDING_SCALE);
        return door.Object.Add(new PassengerItemController
        {
            m_spawnPoint = door,
            m_passengerItemPrefab = new ObjectTemplate(
                "Passenger", root => root.Add(new PassengerItem { m_transItemParent = root.Transform })),
        });
    }

    private static UI_Tutorial AddTutorial(LevelHud hud, Transform map, Camera camera)
    {
        // A tap during the opening spawn moves the hand on and not the car, so nothing asks for one until it is over.
        var marker = map.AddChild("Tutorial hand");
        HandModel.Build(marker).Object.Add(new OpeningCue());
        hud.TutorialPanel.Object.Add(new OpeningCue());
        return hud.TutorialPanel.Object.Add(new UI_Tutorial { m_transItemTut = marker, m_mainCamera = camera });
    }

    private static BoosterManager AddBoosters(LevelHud hud) => hud.BoosterPanel.Object.Add(new BoosterManager
    {
        m_listBtnBoosters =
        [
            hud.ShuffleButton.Object.Add(new ButtonBooster { m_boosterType = BoosterType.Shuffle }),
            hud.SortButton.Object.Add(new ButtonBooster { m_boosterType = BoosterType.Sort }),
            hud.VipButton.Object.Add(new ButtonBooster { m_boosterType = BoosterType.Vip }),
        ],
    });
}

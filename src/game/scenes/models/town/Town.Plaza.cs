using static Selvanto.Scenes.BoardLayout;
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

internal static partial class Town
{
    private const float SHOPS_Z = 9.5f;

    /// <summary>Where the queue's long leg stands.</summary>
    private const float QUEUE_Z = 6.45f;

    /// <summary>The railing stops here, since passengers cut across from the front of the queue to every bay.</summary>
    private const float GATE_X = -1;

    // Passengers walk straight from the door to any place, so nothing stands between it and the front of the queue.
    private static void LayPlaza(Site site)
    {
        var railingX = StationDoor.X + 0.42f;
        site.Paving(-Reach, PLAZA_NEAR, Reach, SHOPS_Z + 0.3f);

        var carpet = site.Painted(World.Walkway, 1);
        carpet.Fill(Contour.Box(8.2f, 0.66f, 0.2f, steps: 3).Moved(StationDoor.X + 0.33f - 4.1f, QUEUE_Z));
        carpet.Fill(StationDoor.X - 0.33f, QUEUE_Z, StationDoor.X + 0.33f, StationDoor.Z + 0.2f);
        site.At(GATE_X, PLAZA_NEAR - 0.06f).BoardingEdge(-2.7f);
        site.At(0, PLAZA_NEAR + 0.06f).Railing(GATE_X, railingX);
        site.At(railingX, 0).Turned(-90).Railing(PLAZA_NEAR + 0.06f, StationDoor.Z - 0.2f);

        site.At(StationDoor.X, StationDoor.Z + 0.1f).Station();
        LayShops(site, first: 0, count: 4);
        site.At(-1.6f, 8.25f, 0.9f).Fountain();
        site.At(-3.1f, 7.75f).Bench();
        site.At(-0.05f, 8.55f).Bench();
        site.At(1.2f, 8.5f, 0.85f).Parasol(World.Coral);
        site.At(2.25f, 8.8f, 0.8f).Lamp();
        site.At(-2.85f, 8.55f, 0.8f).Lamp();
        site.At(5.15f, 6.4f, 0.9f).Lamp();
        site.At(5.06f, 8.1f, 0.62f).Bush();
        site.At(-4.45f, 8.15f).PlantedTree(Greenery.CherryTree);
    }

    /// <summary>Part of the terrace that runs left from the station.</summary>
    private static void LayShops(Site site, int first, int count)
    {
        for (var i = first; i < first + count; i++)
        {
            site.At(1.05f - i * (Buildings.HOUSE_WIDTH + 0.07f), SHOPS_Z).Shop(i + 1);
        }
    }

    /// <summary>The hatched stretch of kerb where passengers step off.</summary>
    private static void BoardingEdge(this Site site, float reach)
    {
        for (var x = 0f; x > reach; x -= 0.3f)
        {
            site.Solids.At(x - 0.15f, 0, 0).In(Gold).Block(0.17f, 0.075f, 0.13f);
        }
    }
}

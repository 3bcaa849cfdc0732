namespace Selvanto.Workbench.Levels;

/// <summary>Gives a layout its colours and fills its garages. A car and its image are painted alike.</summary>
internal static class Painter
{
    public static List<CarDataModel> Paint(List<Piece> pieces, LevelPlan plan, Random random)
    {
        // The palette starts with the colours that are easiest to tell apart.
        int[] palette = [.. Enumerable.Range(1, Math.Min(plan.Colours + 1, Tuning.Shipped.ColorConfig.TotalColor))];
        random.Shuffle(palette);

        // Dealt like cards, so that every colour is used and none takes over.
        var dealt = 0;
        int Deal() => palette[dealt++ % plan.Colours];

        int[] pairs = [.. pieces.Where(piece => !piece.IsGarage).Select(piece => piece.Pair).Distinct()];
        random.Shuffle(pairs);
        var colours = pairs.ToDictionary(pair => pair, _ => Deal());

        return pieces.ConvertAll(piece =>
        {
            if (piece.Type is { } type)
            {
                return piece.Spot.ToEntry([type], [colours[piece.Pair]], isGarage: false);
            }

            // Hatchbacks and vans only: a bus is longer than the building.
            var inside = Enumerable.Range(0, plan.CarsPerGarage).ToList();
            return piece.Spot.ToEntry(inside.Select(_ => random.Next(2)), inside.Select(_ => Deal()), isGarage: true);
        });
    }
}

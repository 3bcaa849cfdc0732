/*
 * Fills a palette's look lists from its own colours, in their order, so that one index finds the
 * same colour in each per-colour list.
 */
namespace Selvanto.Scenes;

internal static class PaletteLooks
{
    /// <summary>Gives each colour of the palette its passenger look and its car textures.</summary>
    public static void Fill(ColorConfig palette)
    {
        // Ids are one ahead of positions: the colour at index 2 is made with id 3, and its result
        // stays at index 2.
        T[] Each<T>(Func<int, Colour, T> make) =>
            [.. palette.m_colors.Select((colour, index) => make(index + 1, colour))];

        palette.m_listItems = [.. Each(PassengerModel.Look)];
        palette.m_itemTextures = Each((id, colour) => PassengerModel.MaterialOf(id, colour).Texture!);
        palette.m_carRimTextures = Each(Livery.Rim);
        palette.m_carTextures =
        [
            .. CarShape.ByType.Select(shape =>
                new CarTexture(shape.Seats, Each((id, colour) => Livery.Body(id, colour, shape.Seats)))),
        ];
    }
}

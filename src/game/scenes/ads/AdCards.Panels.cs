/*
 * Builds the cards that share the screen with the game. BuildPanel sizes a slot against the top or
 * bottom edge, puts a clickable advert in it and, for a collapsible layout, adds a larger
 * expansion with its own advert and close button. Both adverts come from the turn counter shared
 * with the full-screen cards.
 */
using Selvanto.Platform.Services;

namespace Selvanto.Scenes;

// The banner, the collapsible banner and the rectangle.
internal sealed partial class AdCards
{
    public const string COLLAPSE = "Collapse ad";

    private const float RECTANGLE_WIDTH = 750;
    private const float RECTANGLE_HEIGHT = 625;
    private const float EXPANSION_HEIGHT = 700;

    public AdCard BuildPanel(PanelLayout layout)
    {
        var canvas = Kit.ScreenCanvas($"{layout.Format} card", Theme.BANNER_ORDER);
        // The division turns the layout's height into canvas units: a height of 150 at a scale of
        // 1.5 becomes 100.
        var height = layout.Height / canvas.Object.Get<Canvas>().ScaleFactor;
        var isBanner = layout.Format == AdFormat.Banner;
        // A banner spans the canvas, while a rectangle keeps its 750 to 625 shape, so a height of
        // 500 gives a width of 600.
        var width = isBanner ? canvas.Size.X : height * RECTANGLE_WIDTH / RECTANGLE_HEIGHT;
        // Places are measured to the middle with y pointing up, so half the height times this sign
        // sets the slot flush with its edge.
        var (edge, inwards) = layout.Edge == ScreenEdge.Top ? (Anchor.Top, -1) : (Anchor.Bottom, 1);

        var slot = canvas.Group("Slot").Place(edge, 0, inwards * height / 2, width, height);
        slot.Object.Add(new Image { Tint = layout.Background });
        var advert = Advert(
            slot,
            NextAdvert(),
            each => isBanner ? each.Strip(width / height) : each.Poster(RECTANGLE_WIDTH, RECTANGLE_HEIGHT),
            width);
        // A banner's strip already carries the placeholder label in its picture. The poster has
        // none, so the rectangle needs this tag.
        if (!isBanner)
        {
            Tag(slot).At(Anchor.Bottom, 0, 42);
        }

        if (!layout.IsCollapsible)
        {
            return canvas.Object.Add(new AdCard { Advert = advert });
        }

        slot.Picture("Chevron", AdArt.Chevron, 60).At(Anchor.Right, -64, -24);
        var expansion = Expansion(canvas, edge, inwards);
        var collapse = expansion.RoundButton(COLLAPSE, Icons.Close, Theme.Red, 100).At(Anchor.TopRight, -80, -80);
        // The expansion starts hidden and its button is the card's only close button, so whoever
        // receives the card has to show and hide it.
        return canvas.Object.Add(
            new AdCard { Advert = advert, CloseButtons = [collapse], Expansion = expansion.Hidden().Object });
    }

    private static Image Tag(LayoutRect parent)
    {
        var tag = parent.Picture("Tag", Skin.Pill(Theme.Ink, 300, 54));
        tag.Rect.Label(PLACEHOLDER, Theme.Caption with { Size = 28 }, 250, 40);
        return tag;
    }

    private LayoutRect Expansion(LayoutRect canvas, Vector2 edge, int inwards)
    {
        var width = canvas.Size.X;
        var expansion = canvas.Group("Expansion")
            .Place(edge, 0, inwards * EXPANSION_HEIGHT / 2, width, EXPANSION_HEIGHT);
        expansion.Object.Add(new Image { Tint = Theme.Ink, TakesTaps = true });
        Advert(expansion, NextAdvert(), each => each.Poster(width - Theme.MARGIN, EXPANSION_HEIGHT - Theme.MARGIN));
        Tag(expansion).At(Anchor.Bottom, 0, 62);
        return expansion;
    }
}

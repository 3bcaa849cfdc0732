/*
 * Puts five star buttons on a SystemSheet and runs the caller's action once either foot button has
 * closed it. The chosen count lives only in the stars' tints, and onClosed is told neither the
 * count nor which button was pressed.
 */
namespace Selvanto.Scenes;

/// <summary>Stands in for the store's rating sheet.</summary>
internal static class ReviewSheet
{
    private const int STARS = 5;

    public static void Show(Action onClosed)
    {
        var sheet = new SystemSheet("Store review", 810);
        var panel = sheet.Panel;
        panel.Label($"How would you rate {KerbsideGame.TITLE}?", Theme.Body, 740, 120).At(Anchor.Top, 0, -180);
        AddStars(panel.Group("Stars", 0, 0).At(Anchor.Top, 0, -335));
        panel.Label("A placeholder for the store's sheet.\nYour rating is not sent anywhere.", Theme.Small, 740, 100)
            .At(Anchor.Top, 0, -490);
        sheet.AddChoice("Not now", "Submit", _ => onClosed());
    }

    private static void AddStars(LayoutRect row)
    {
        // n - 3 centres the row on the third star, with offsets from -288 to 288, so a change to
        // STARS needs a new middle.
        var stars = Enumerable.Range(1, STARS)
            .Select(n => row.PictureButton($"Store star {n}", Icons.Star, 132).At((n - 3) * 144, 0))
            .ToList();
        stars.ForEach(star => star.Clicked += () => Light(stars.IndexOf(star) + 1));
        Light(0);

        void Light(int count) => stars.ForEach(star =>
            star.Object.Get<Image>().Tint = stars.IndexOf(star) < count ? Colour.White : Colour.Black.WithAlpha(0.16f));
    }
}

/*
 * Builds the rating popup, with a curved row of stars, a review field and buttons that report
 * straight to UIPopUpRateUs.
 */
namespace Selvanto.Scenes;

internal static class RatePopUp
{
    public static readonly ObjectTemplate Template = new("Rate popup", Build) { IsWidget = true };

    private const int STARS = 5;

    private static void Build(SceneObject root)
    {
        var popUp = root.Add(new UIPopUpRateUs());
        var panel = root.Rect.Dialog("Rate us", Theme.Purple, 1120);
        panel.Label($"Enjoying {KerbsideGame.TITLE}?\nTap a star!", Theme.Body, 720, 130).At(Anchor.Top, 0, -185);
        foreach (var stars in Enumerable.Range(1, STARS))
        {
            // Runs from -2 to 2, as (5 + 1) / 2 = 3; an even STARS would put the row off centre.
            // Star 1 lands at x -292 and y -373, rolled by 12, while star 3 sits level at -345.
            var fromMiddle = stars - (STARS + 1) / 2;
            // The loop variable is new on every pass, so each handler keeps its own number.
            var star = panel.PictureButton($"Star {stars}", Icons.Star, 140).OnClick(() => popUp.OnButtonStar(stars));
            star.At(Anchor.Top, fromMiddle * 146, -345 - 7 * fromMiddle * fromMiddle);
            star.Transform.LocalRotation = Angles.Roll(-6 * fromMiddle);
        }

        panel.TextField("Review", 720, 250, "Or tell us what you think…").At(Anchor.Top, 0, -610).Changed +=
            popUp.OnReviewChanged;
        panel.TextButton("Submit", Theme.Green, height: 150).At(Anchor.Bottom, 0, 270).OnClick(popUp.OnButtonSubmit);
        panel.TextButton("Never ask", Theme.Slate, 354, 96).At(Anchor.Bottom, 0, 122).OnClick(popUp.OnButtonNever);
        panel.CloseButton().OnClick(popUp.OnButtonCancel);
    }
}

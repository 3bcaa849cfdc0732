/*
 * Builds the loading overlay on its own canvas and fills in the fields of a UILoadingScreen that
 * already exists above the root, instead of adding a component. The canvas and the advert notice
 * start hidden, and the screen gets their objects along with the wheel, the text and the cancel
 * button.
 */
namespace Selvanto.Scenes;

/// <summary>The widgets of <see cref="UILoadingScreen"/>.</summary>
internal static class LoadingOverlay
{
    public static readonly ObjectTemplate Template = new("Loading overlay", Build);

    private static Sprite Wheel => Skin.Cached(nameof(Wheel), 260, 260, wheel =>
    {
        var centre = wheel.Bounds.Centre;
        Shape Disc(float radius) => Shape.Circle(centre.X, centre.Y, radius);
        // Turns are fractions of a full circle starting at the right; a turn of 0.25 at radius 95
        // gives (130, 225), straight below the centre.
        Vector2 Rim(float turn, float radius) =>
            centre + radius * new Vector2(MathF.Cos(turn * MathF.Tau), MathF.Sin(turn * MathF.Tau));

        wheel.Fill(Disc(130), Colour.White).Fill(Disc(119), Theme.Ink);
        // Marks lie 20 degrees apart. The outer end runs 0.012 of a turn, about 4 degrees, ahead
        // of the inner one, which slants them.
        for (var tread = 0f; tread < 18; tread++)
        {
            wheel.Stroke(Shape.Line(Rim(tread / 18, 95), Rim(tread / 18 + 0.012f, 108)), Theme.Ink.Lighter(0.25f), 9);
        }

        wheel.Fill(Disc(80), Theme.Cream).Fill(Disc(68), Theme.Orange.Shade(0.3f));
        for (var spoke = 0f; spoke < 5; spoke++)
        {
            wheel.Stroke(Shape.Line(centre, Rim(spoke / 5, 58)), Theme.Gold, 25);
        }

        // The hub comes last to cover the place where the five spokes meet.
        wheel.Stroke(Disc(68), Theme.Gold, 10).Fill(Disc(24), Theme.Cream).Fill(Disc(13), Theme.Red);
    });

    private static void Build(SceneObject root)
    {
        var canvas = Kit.ScreenCanvas("Overlay canvas", Theme.OVERLAY_ORDER);
        canvas.SetParent(root.Transform);
        canvas.Cover(Theme.Backdrop.WithAlpha(0.86f));

        var notice = canvas.Picture("Ad notice", Skin.Pill(Theme.Purple, 720, 130)).At(0, 390).Rect;
        notice.Picture("Badge", Icons.PlayBadge, 84).At(Anchor.Left, 92, 0);
        notice.Label("Time for a short ad", Theme.Heading with { Size = 46 }).Rect.Stretch(left: 155, right: 50);

        // The template has to be built beneath a UILoadingScreen, as the result is used without a
        // check.
        var overlay = root.FindAbove<UILoadingScreen>()!;
        overlay.m_loadingObj = canvas.Hidden().Object;
        overlay.m_loadingCircle = canvas.Picture("Wheel", Wheel).At(0, 90).Object;
        overlay.m_txtLoading = canvas.Label("", Theme.Heading, 800, 100).At(0, -130);
        overlay.m_adsNotice = notice.Hidden().Object;
        overlay.m_btnCancle = canvas.TextButton("Cancel", Theme.Red, width: 400, height: 130)
            .At(0, -330)
            .OnTap(overlay.OnButtonCancle)
            .Object;
    }
}

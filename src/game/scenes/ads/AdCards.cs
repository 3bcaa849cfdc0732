/*
 * Builds the full-screen adverts and the consent form, and returns each as a card component
 * holding the buttons and callbacks that its caller drives. Adverts come from HouseAdvert.All in
 * turn, through one counter that new cards and clicks both advance. PrepareFullScreen builds the
 * same card as BuildFullScreen but leaves the counter alone, so the pictures painted ahead match
 * the card that opens next. The clickable Advert picture made here also serves the panels.
 */
using Selvanto.Platform.Services;

namespace Selvanto.Scenes;

/// <summary>The house providers' cards. Each says that it is a placeholder, and the adverts take turns.</summary>
internal sealed partial class AdCards : IAdCards
{
    public const string CLOSE = "Close ad";
    public const string PLACEHOLDER = "Placeholder ad";

    private const float CARD_WIDTH = 920;
    private const float CARD_HEIGHT = 1290;
    private const float POSTER_SIZE = 800;
    private const float FOOTER_Y = 185;

    /// <summary>
    /// Counts adverts handed out, not cards: a click on an advert moves it too. The remainder by
    /// the list's length picks the advert, so three adverts go 0, 1, 2, 0.
    /// </summary>
    private int m_advertsShown;

    private const float RAYS_WIDTH = 2.6f * MainGameUtils.REFERENCE_WIDTH;

    public AdCard BuildFullScreen(AdFormat format) => BuildFullScreen(format, NextAdvert());

    /// <summary>
    /// Painting the card's pictures would hold up the frame that opens it, the sunburst most of all, which fills the
    /// screen. They are painted ahead from a card like the next, with its advert, scaled as its wake would scale it,
    /// and with its countdown's first look.
    /// </summary>
    public void PrepareFullScreen(AdFormat format) => Stage.PreparePictures(() =>
    {
        // Reads the next advert without taking it. Calling NextAdvert here would prepare one
        // advert and then show another.
        var card = BuildFullScreen(format, HouseAdvert.All[m_advertsShown % HouseAdvert.All.Count]);
        card.Object.Get<CanvasAutoScaler>().DoScale();
        // Only a rewarded card has a countdown. Passing the full time as the time left paints the
        // empty bar and the first label.
        card.ShowCountdown?.Invoke(HouseAds.REWARD_SECONDS, HouseAds.REWARD_SECONDS);
        return card.Object.Rect;
    });

    private AdCard BuildFullScreen(AdFormat format, HouseAdvert first)
    {
        var (title, colour) = Look(format);
        var canvas = Kit.ScreenCanvas($"{format} card", Theme.SHEET_ORDER);
        canvas.Cover(colour.Shade(0.5f));
        canvas.Picture("Rays", AdArt.Rays(colour), RAYS_WIDTH);
        var panel = canvas.Dialog(title, colour, CARD_HEIGHT, CARD_WIDTH).At(Anchor.Centre, 0, -20);
        // The poster's middle is 530 below the panel's top, so it ends at 930, or 360 above the
        // bottom of the 1290 panel. The countdown reaches up to 305, which leaves a gap of 55.
        var advert = Advert(panel, first, each => each.Poster(POSTER_SIZE, POSTER_SIZE)).At(Anchor.Top, 0, -530);
        panel.Picture("Tag", Skin.Pill(Theme.Ink, 440, 84)).At(Anchor.Bottom, 0, -90)
            .Rect.Label(PLACEHOLDER, Theme.Caption, 370, 60);

        const float CORNER = -Theme.MARGIN - Theme.ROUND_BUTTON_SIZE / 2;
        var close = canvas.SafeGroup().RoundButton(CLOSE, Icons.Close, Theme.Red).At(Anchor.TopRight, CORNER, CORNER);
        var isRewarded = format == AdFormat.Rewarded;
        var goOn = panel.TextButton(isRewarded ? "Collect" : "Continue", Theme.Green).At(Anchor.Bottom, 0, FOOTER_Y);
        // Both the corner cross and the footer button are handed over as close buttons. Nothing is
        // attached to them here, so the card's receiver must tell an early close from a collected
        // reward.
        return canvas.Object.Add(new AdCard
        {
            Advert = advert,
            CloseButtons = [close, goOn],
            ShowCountdown = isRewarded ? Countdown(panel, goOn) : null,
        });
    }

    /// <summary>
    /// Only builds the form. The answer is known to whoever listens to the two returned buttons.
    /// </summary>
    public ConsentCard BuildConsentForm()
    {
        var canvas = Kit.ScreenCanvas("Consent form", Theme.SHEET_ORDER);
        canvas.Cover(Theme.Backdrop);
        var panel = canvas.Dialog("Your choice", Theme.Blue, 1080);
        panel.Picture("Badge", Icons.PlayBadge, 170).At(Anchor.Top, 0, -215);
        panel.Label("Ads pay for your boosters. May we choose them to suit you?", Theme.Body, 700, 200)
            .At(Anchor.Top, 0, -410);
        panel.Label("Placeholder form: your answer stays on this device.", Theme.Small, 660, 100)
            .At(Anchor.Top, 0, -570);
        return canvas.Object.Add(new ConsentCard
        {
            Agree = panel.TextButton("Agree", Theme.Green).At(Anchor.Bottom, 0, 335),
            Decline = panel.TextButton("No thanks", Theme.Slate).At(Anchor.Bottom, 0, 150),
        });
    }

    /// <summary>A bar that fills as the seconds run down, and then gives its place to the button.</summary>
    private static Action<float, float> Countdown(LayoutRect panel, Button collect)
    {
        // Stands in the same place as the collect button, so only one of the two may show at a
        // time.
        var countdown = panel.Group("Countdown", POSTER_SIZE, 240).At(Anchor.Bottom, 0, FOOTER_Y);
        var label = countdown.Label("", Theme.Body with { Size = 56 }, POSTER_SIZE, 80).At(0, 85);
        var (track, fill) = countdown.ProgressBar(660);
        track.At(0, -5);
        countdown.Label("Closing early earns nothing.", Theme.Small, POSTER_SIZE, 50).At(0, -85);

        // Kept between calls by the returned action. It starts at a value that no countdown begins
        // with, so the first call sets the label and hides the button, even if the time is already
        // up.
        var secondsShown = -1;
        return (left, total) =>
        {
            // The bar moves on every call, while the label and the buttons change only with the
            // whole second. With 1.2 of 5 seconds left the bar is at 0.76 and the label says 2.
            fill.Fill = 1 - left / total;
            // Rounding up holds the button back until no time is left: 0.1 still counts as 1.
            var seconds = (int)MathF.Ceiling(left);
            if (seconds != secondsShown)
            {
                secondsShown = seconds;
                label.Value = $"Reward in {seconds}";
                countdown.Object.SetActive(seconds > 0);
                collect.Object.SetActive(seconds == 0);
            }
        };
    }

    /// <summary>A placeholder leads nowhere, so a click turns to the next advert.</summary>
    private Button Advert(LayoutRect parent, HouseAdvert first, Func<HouseAdvert, Sprite> draw, float? width = null)
    {
        var picture = parent.Picture("Advert", draw(first), width);
        picture.TakesTaps = true;
        // The click keeps the first picture's draw function, so each following advert is painted
        // at the same size.
        return picture.Object.Add(new Button { PressedScale = 1 }).OnClick(() => picture.Sprite = draw(NextAdvert()));
    }

    /// <summary>
    /// Any format without its own case, such as an interstitial, gets the blue look.
    /// </summary>
    private static (string Title, Colour Colour) Look(AdFormat format) => format switch
    {
        AdFormat.Rewarded => ("Free reward", Theme.Purple),
        AdFormat.AppOpen => ("Welcome back", Theme.Orange),
        _ => ("Short break", Theme.Blue),
    };

    private HouseAdvert NextAdvert() => HouseAdvert.All[m_advertsShown++ % HouseAdvert.All.Count];
}

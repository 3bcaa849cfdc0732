namespace Selvanto.Platform.Services;

/// <summary>Builds what the house providers put on screen, in the game's look. Each card has its own canvas.</summary>
public interface IAdCards
{
    /// <summary>A rewarded, interstitial or app-open card, which takes every tap.</summary>
    AdCard BuildFullScreen(AdFormat format);

    /// <summary>Has the largest pictures of a full-screen card painted ahead, so that the card opens at once.</summary>
    void PrepareFullScreen(AdFormat format)
    {
    }

    /// <summary>A banner or a rectangle.</summary>
    AdCard BuildPanel(PanelLayout layout);

    ConsentCard BuildConsentForm();
}

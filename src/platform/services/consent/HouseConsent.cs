/*
 * Shows a consent card and stores the answer as 1 or 0. Updating and loading have nothing to wait
 * for and just post success; Show covers the app until a button is clicked, then posts the
 * dismissal.
 */
namespace Selvanto.Platform.Services;

/// <summary>The local consent service: a card with two buttons, whose answer is kept in the preferences.</summary>
public sealed class HouseConsent(IAdCards cards) : IConsent, IConsentForm
{
    private const string ANSWER_KEY = "house_ads_consent";

    public bool CanRequestAds => Preferences.GetInt(ANSWER_KEY) == 1;

    public void UpdateInformation(bool isUnderAge, Action<string?> finished) => MainThread.Post(() => finished(null));

    public void LoadForm(Action<IConsentForm?, string?> finished) => MainThread.Post(() => finished(this, null));

    public void Show(Action<string?> dismissed)
    {
        var card = cards.BuildConsentForm();
        card.Object.KeepAcrossScenes();
        card.Agree.Clicked += () => Answer(1);
        card.Decline.Clicked += () => Answer(0);
        App.Cover();

        void Answer(int answer)
        {
            // Stored before the dismissal is posted, so CanRequestAds already reflects the new
            // answer when the caller hears of it.
            Preferences.SetInt(ANSWER_KEY, answer);
            card.Object.DestroyNow();
            App.Uncover();
            MainThread.Post(() => dismissed(null));
        }
    }
}

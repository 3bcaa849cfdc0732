/*
 * Asks for consent before starting the mediation. InitializeGoogleMobileAdsConsent refreshes the
 * consent information, and a form is loaded only when that succeeds and ads still may not be
 * requested. Errors do not stop the start: they too lead to m_requestConsentCompleted, which runs
 * InitializeMAX.
 */
using Selvanto.Platform.Services;
using static Selvanto.Ads.AdCallbacks;

namespace Selvanto;

// The start that asks first. The game's own start only passes on the stored answer.
internal sealed partial class MAXAdsController
{
    private Action? m_consentFormShowing;
    private Action? m_requestConsentCompleted;

    public bool CanRequestAds => Consent.CanRequestAds;

    private static IConsent Consent => App.Service<IConsent>();

    public void InitializeGoogleMobileAdsConsent()
    {
        // Added to the callback already stored. InitializeConsent assigns this field, so calling
        // it afterwards would drop this subscription.
        m_requestConsentCompleted += InitializeMAX;
        Consent.UpdateInformation(isUnderAge: false, OnMainThread<string?>(OnConsentInfoUpdated));
    }

    private void OnConsentInfoUpdated(string? updateError)
    {
        if (updateError is null && !CanRequestAds)
        {
            Consent.LoadForm(OnMainThread<IConsentForm?, string?>(OnConsentFormLoaded));
        }
        else
        {
            m_requestConsentCompleted?.Invoke();
        }
    }

    private void OnConsentFormLoaded(IConsentForm? form, string? loadError)
    {
        if (loadError is null && form is not null)
        {
            m_consentFormShowing?.Invoke();
            form.Show(OnMainThread<string?>(_ => m_requestConsentCompleted?.Invoke()));
        }
        else
        {
            m_requestConsentCompleted?.Invoke();
        }
    }
}

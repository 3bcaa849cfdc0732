namespace Selvanto.Platform.Services;

/// <summary>Asks for and remembers the player's answer about ads. It calls back later, on any thread.</summary>
public interface IConsent
{
    /// <summary>The stored answer.</summary>
    bool CanRequestAds { get; }

    /// <param name="finished">Given what went wrong, or null.</param>
    void UpdateInformation(bool isUnderAge, Action<string?> finished);

    /// <param name="finished">Given the form, if there is one, and what went wrong, if anything did.</param>
    void LoadForm(Action<IConsentForm?, string?> finished);
}

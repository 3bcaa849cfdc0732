namespace Selvanto.Platform.Services;

public interface IConsentForm
{
    /// <param name="dismissed">Given what went wrong, or null.</param>
    void Show(Action<string?> dismissed);
}

namespace Selvanto.Platform.Services;

/// <summary>The player's web browser. Reach it through <see cref="WebLinks"/>, which checks the address.</summary>
public interface IBrowser
{
    void Open(Uri address);
}

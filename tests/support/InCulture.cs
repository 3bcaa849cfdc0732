using System.Globalization;

namespace Selvanto.Tests;

/// <summary>Switches the current culture and language until it is disposed.</summary>
internal sealed class InCulture : IDisposable
{
    private readonly (CultureInfo, CultureInfo) m_before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);

    public InCulture(string name) => CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(name);

    public void Dispose() => (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = m_before;
}

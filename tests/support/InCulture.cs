using System.Globalization;

namespace Selvanto.Tests;

/// <summary>Switches the current culture until it is disposed.</summary>
internal sealed class InCulture : IDisposable
{
    private readonly CultureInfo m_before = CultureInfo.CurrentCulture;

    public InCulture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = m_before;
}

/*
 * Takes the browser's place once Install has offered it, and keeps each address in its escaped
 * form.
 */
using Selvanto.Platform.Services;

namespace Selvanto.Tests;

internal sealed class RecordingBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    public AppOptions Install(AppOptions options)
    {
        options.Services.Offer<IBrowser>(() => this);
        return options;
    }

    public void Open(Uri address) => Opened.Add(address.AbsoluteUri);
}

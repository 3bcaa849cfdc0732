using Selvanto.Platform.Network;

namespace Selvanto.Platform.Services;

public static class WebLinks
{
    /// <summary>
    /// Opens an http or https address in the browser, and ignores anything else: links come from outside, and the
    /// system would as readily run a program or open a file.
    /// </summary>
    public static void Open(string? link)
    {
        if (WebAddress.Parse(link) is { } address)
        {
            App.FindService<IBrowser>()?.Open(address);
        }
    }
}

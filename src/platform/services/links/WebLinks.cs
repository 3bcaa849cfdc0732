namespace Selvanto.Platform.Services;

public static class WebLinks
{
    /// <summary>
    /// Opens an http or https address in the browser, and ignores anything else: links come from outside, and the
    /// system would as readily run a program or open a file.
    /// </summary>
    public static void Open(string? link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            App.FindService<IBrowser>()?.Open(address);
        }
    }
}

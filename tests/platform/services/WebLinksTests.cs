/*
 * Passes a mix of links to WebLinks.Open and checks which ones a recording browser receives.
 */
using Selvanto.Platform.Services;

namespace Selvanto.Tests;

public class WebLinksTests
{
    [Fact]
    public void Only_web_addresses_reach_the_browser()
    {
        var browser = new RecordingBrowser();
        using var app = TestApp.Empty(browser.Install);
        string?[] links =
        [
            null, "", "example.com", "/bin/sh", "file:///etc/passwd", @"\\host\share", "javascript:alert(1)",
            "httpx://example.com", "--help", "http://", "HTTP://example.com/a", "https://example.com/a b\"?id=1",
        ];

        // Only the last two get through. Uri writes the scheme in lower case and escapes the space
        // and the quote, hence the expected forms.
        Array.ForEach(links, WebLinks.Open);

        Assert.Equal(["http://example.com/a", "https://example.com/a%20b%22?id=1"], browser.Opened);
    }
}

/*
 * Checks what SVDeeplinkManager takes from a link, whether the game was launched by it or received
 * it while running. The part after the question mark becomes both the event's id and the stored
 * features.
 */
using Selvanto.Platform.Services;

namespace Selvanto.Tests;

public sealed class DeepLinkTests
{
    [Theory]
    [InlineData("kerbside://open?level=5", "level=5")]
    [InlineData("kerbside://open?a=1?b=2", "a=1")]
    [InlineData("kerbside://open?", "")]
    [InlineData("kerbside://open", null)]
    [InlineData(null, null)]
    public void Launch_link_is_reported_by_what_follows_its_question_mark(string? link, string? id)
    {
        using var app = new TestApp { Configure = options => options with { LaunchLink = link } };

        app.Boot();

        Assert.Equal(id, app.Events.SingleOrDefault(sent => sent.Name == "deeplink_open")?["id"]);
        // A link without a question mark still counts as processed.
        Assert.Equal(link is not null, SVDeeplinkManager.Instance.IsProcessed);
        Assert.Equal(link ?? "[none]", SVDeeplinkManager.Instance.DeepLinkURL);
    }

    [Fact]
    public void Link_that_arrives_in_play_is_announced_and_a_bare_one_keeps_its_features()
    {
        using var app = new TestApp();
        app.Boot();
        var announcements = 0;
        EventDispatcher.Instance.RegisterListener(SVEventID.DeeplinkOpen, _ => announcements++);

        DeepLinks.Deliver("kerbside://open?gift=1");
        DeepLinks.Deliver("kerbside://open");
        app.Step();

        // Two deliveries give one announcement, and the bare link does not clear "gift=1".
        Assert.Equal((1, "gift=1"), (announcements, SVDeeplinkManager.Instance.DeepLinkFeatures));
    }
}

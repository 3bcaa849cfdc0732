/*
 * Checks how EventDispatcher treats listeners that come and go, including during a post. Posting
 * works on the list as it was when the post began, and removing takes away a single registration.
 * Both tests register local functions and count or record their calls.
 */
namespace Selvanto.Tests;

public class EventDispatcherTests
{
    [Fact]
    public void A_post_calls_the_listeners_that_were_registered_when_it_began()
    {
        using var app = TestApp.Empty();
        var dispatcher = EventDispatcher.Instance;
        var calls = new List<string>();
        void Late(object? _) => calls.Add("late");
        void Second(object? argument) => calls.Add($"second {argument}");
        // The first post still calls Second, which is removed meanwhile, and not Late, which is
        // added. The second post calls Late once, although this listener registers it yet again
        // during that post.
        dispatcher.RegisterListener(GameEventID.OnRevive, _ =>
        {
            dispatcher.RemoveListener(GameEventID.OnRevive, Second);
            dispatcher.RegisterListener(GameEventID.OnRevive, Late);
        });
        dispatcher.RegisterListener(GameEventID.OnRevive, Second);

        dispatcher.PostEvent(GameEventID.OnRevive, true);
        dispatcher.PostEvent(GameEventID.OnRevive);

        Assert.Equal(["second True", "late"], calls);
    }

    [Fact]
    public void Removing_takes_one_registration_and_an_emptied_id_works_again()
    {
        using var app = TestApp.Empty();
        var dispatcher = EventDispatcher.Instance;
        var calls = 0;
        void Count(object? _) => calls++;

        dispatcher.RegisterListener(SVEventID.CoinChanged, Count);
        dispatcher.RegisterListener(SVEventID.CoinChanged, Count);
        // The two registrations go in the first two rounds, so only the first post is heard, and
        // the third removal finds nothing to take.
        for (var round = 0; round < 3; round++)
        {
            dispatcher.RemoveListener(SVEventID.CoinChanged, Count);
            dispatcher.PostEvent(SVEventID.CoinChanged);
        }

        dispatcher.RegisterListener(SVEventID.CoinChanged, Count);
        dispatcher.PostEvent(SVEventID.CoinChanged);
        // The name as a string is a different id from the enum value, so this post is not counted:
        // one call in the loop and one after it make 2.
        dispatcher.PostEvent(nameof(SVEventID.CoinChanged));

        Assert.Equal(2, calls);
    }
}

/*
 * Checks HttpRequest against a loopback server: a whole download, failed answers, the timeouts and
 * aborting. Requests work in the background, while their callbacks run on the main thread as the
 * app steps, so tests wait with AwaitBackground before looking at the outcome. Launch sets the
 * limits for an app, and Fetch runs one request to its end.
 */
using Selvanto.Platform.Network;

namespace Selvanto.Tests;

public sealed class HttpRequestTests : IDisposable
{
    private static readonly TimeSpan m_moment = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// xUnit creates and disposes the class around each test, so no two tests share a server or its
    /// replies.
    /// </summary>
    private readonly LoopbackServer m_server = new();

    public void Dispose() => m_server.Dispose();

    [Fact]
    public void Body_arrives_whole_after_its_progress_and_on_the_main_thread()
    {
        using var app = TestApp.Empty();
        var body = new byte[300_000];
        // The fixed seed gives the same bytes on each run.
        new Random(1).NextBytes(body);
        m_server.Serve("/file", body);
        var progress = new List<(long Downloaded, long Total)>();
        var threads = new HashSet<Thread>();
        var progressAtEnd = 0;

        var request = HttpRequest.Get(
            $"{m_server.Address}/file",
            _ =>
            {
                // Compared with the final count below, this shows that no progress is reported
                // after the end.
                progressAtEnd = progress.Count;
                threads.Add(Thread.CurrentThread);
            },
            (_, downloaded, total) =>
            {
                progress.Add((downloaded, total));
                threads.Add(Thread.CurrentThread);
            });
        app.AwaitBackground(() => request.State != RequestState.Running);

        Assert.True(request.IsSuccess);
        Assert.Equal(body, request.Body);
        Assert.Equal((body.Length, body.Length), progress[^1]);
        Assert.Equal(progress.Count, progressAtEnd);
        Assert.Equal([Thread.CurrentThread], threads);
    }

    /// <summary>
    /// A missing page still counts as Finished, because an answer did arrive; only IsSuccess tells
    /// it apart. Attributes take constants only, so the server's address is put in for the
    /// placeholders at run time.
    /// </summary>
    [Theory]
    [InlineData("{server}/missing", RequestState.Finished)]
    [InlineData("{server}/cut", RequestState.Error)]
    [InlineData("{server}/large", RequestState.Error)]
    [InlineData("{server}/large-unannounced", RequestState.Error)]
    [InlineData("{refusing}/file", RequestState.Error)]
    [InlineData("file:///etc/hostname", RequestState.Error)]
    [InlineData("/file", RequestState.Error)]
    public void Bad_answer_is_no_success(string address, RequestState expected)
    {
        using var app = Launch(new RequestLimits { MaxBodyBytes = 100 });
        m_server
            .Serve("/cut", new Reply(new byte[50]) { CutAfter = 20 })
            .Serve("/large", new byte[101])
            .Serve("/large-unannounced", new Reply(new byte[101]) { AnnouncesLength = false });

        var request = Fetch(
            app, address.Replace("{server}", m_server.Address).Replace("{refusing}", LoopbackServer.RefusingAddress));

        Assert.Equal((expected, false), (request.State, request.IsSuccess));
    }

    [Fact]
    public void Stalled_body_times_the_request_out()
    {
        using var app = Launch(new RequestLimits { RequestTimeout = m_moment });
        // Two of the four bytes arrive, so the connection stands and the request's own timeout has
        // to end it.
        m_server.Serve("/file", new Reply("slow") { StallAfter = 2 });

        Assert.Equal(RequestState.TimedOut, Fetch(app, $"{m_server.Address}/file").State);
    }

    [Fact]
    public void Handshake_that_is_never_answered_times_the_connection_out()
    {
        using var app = Launch(new RequestLimits { ConnectTimeout = m_moment });

        Assert.Equal(RequestState.ConnectionTimedOut, Fetch(app, m_server.UnansweringAddress).State);
    }

    [Fact]
    public void Abort_wins_even_when_the_whole_body_is_already_here()
    {
        using var app = TestApp.Empty();
        m_server.Serve("/file", "small");
        var endings = new List<RequestState>();

        // Aborts from inside the progress callback, when the few bytes may already be complete.
        var request = HttpRequest.Get(
            $"{m_server.Address}/file", ended => endings.Add(ended.State), (running, _, _) => running.Abort());
        app.AwaitBackground(() => endings.Count > 0);
        // Aborting again after the end must not call the ending callback a second time.
        request.Abort();
        app.Step();

        Assert.Equal([RequestState.Aborted], endings);
        Assert.Empty(request.Body);
    }

    private static TestApp Launch(RequestLimits limits) =>
        TestApp.Empty(options => options with { Services = options.Services.Offer(() => limits) });

    private static HttpRequest Fetch(TestApp app, string address)
    {
        HttpRequest? ended = null;
        HttpRequest.Get(address, request => ended = request);
        // Waits for the callback and not for the state, so the request has been handed over before
        // it is returned.
        app.AwaitBackground(() => ended is not null);
        return ended!;
    }
}

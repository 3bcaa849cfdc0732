using System.Text;

namespace Selvanto.Platform.Network;

/// <summary>
/// One HTTP GET. It ends exactly once, in a later frame than it was sent. Its callbacks run on the main thread, and
/// never after the app has ended.
/// </summary>
public sealed partial class HttpRequest
{
    private const int NOT_MODIFIED = 304;

    private static CancellationTokenSource m_appEnded = new();

    private readonly CancellationTokenSource m_cancel =
        CancellationTokenSource.CreateLinkedTokenSource(m_appEnded.Token);

    private readonly Action<Action> m_post = MainThread.Mailbox();
    private readonly RequestLimits m_limits = App.FindService<RequestLimits>() ?? new RequestLimits();
    private readonly Action<HttpRequest> m_onEnded;
    private readonly ProgressHandler? m_onProgress;
    private bool m_isAborted;

    static HttpRequest() => App.OnReset(() =>
    {
        m_appEnded.Cancel();
        m_appEnded = new CancellationTokenSource();
    });

    private HttpRequest(Action<HttpRequest> onEnded, ProgressHandler? onProgress) =>
        (m_onEnded, m_onProgress) = (onEnded, onProgress);

    /// <param name="total">The length that the server announced, or 0 when it announced none.</param>
    public delegate void ProgressHandler(HttpRequest request, long downloaded, long total);

    public RequestState State { get; private set; }

    /// <summary>The response's status code; 0 unless the request finished.</summary>
    public int Status { get; private set; }

    public bool IsSuccess => Status is (>= 200 and < 300) or NOT_MODIFIED;

    public byte[] Body { get; private set; } = [];

    /// <summary>The body as UTF-8, less any byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static HttpRequest Get(string address, Action<HttpRequest> onEnded, ProgressHandler? onProgress = null)
    {
        var request = new HttpRequest(onEnded, onProgress);
        Task.Run(async () =>
        {
            var outcome = await request.Transfer(address);
            request.m_post(() => request.End(outcome));
        });
        return request;
    }

    /// <summary>Ends a running request as aborted, even if its last byte is already here.</summary>
    public void Abort()
    {
        if (State == RequestState.Running)
        {
            m_isAborted = true;
            m_cancel.Cancel();
        }
    }

    private void ReportProgress(long downloaded, long total)
    {
        if (!m_isAborted)
        {
            m_onProgress?.Invoke(this, downloaded, total);
        }
    }

    private void End(Outcome outcome)
    {
        m_cancel.Dispose();
        (State, Status, Body) = m_isAborted ? new Outcome(RequestState.Aborted) : outcome;
        m_onEnded(this);
    }

    private sealed record Outcome(RequestState State, int Status, byte[] Body)
    {
        public Outcome(RequestState failure)
            : this(failure, 0, [])
        {
        }
    }
}

namespace Selvanto.Platform.Network;

// The half of a request that runs off the main thread.
public sealed partial class HttpRequest
{
    private const int BUFFER_BYTES = 64 << 10;

    private async Task<Outcome> Transfer(string address)
    {
        if (WebAddress.Parse(address) is not { } uri)
        {
            return new Outcome(RequestState.Error);
        }

        try
        {
            m_cancel.CancelAfter(m_limits.RequestTimeout);
            using var client = CreateClient(uri);
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, m_cancel.Token);
            return await ReadBody(response.Content) is { } body
                ? new Outcome(RequestState.Finished, (int)response.StatusCode, body)
                : new Outcome(RequestState.Error);
        }
        catch (Exception failure)
        {
            // Whatever a server provokes, the caller is owed an ending.
            return new Outcome(
                m_cancel.IsCancellationRequested ? RequestState.TimedOut
                : failure is OperationCanceledException ? RequestState.ConnectionTimedOut
                : RequestState.Error);
        }
    }

    // Requests are few and far between, so each has its own connection and leaves nothing open behind it.
    private HttpClient CreateClient(Uri uri)
    {
        var handler = new SocketsHttpHandler
        {
            ConnectTimeout = m_limits.ConnectTimeout,
            MaxAutomaticRedirections = m_limits.MaxRedirects,
            UseProxy = !uri.IsLoopback,
        };
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>The whole body, or null when it is larger than the limit.</summary>
    private async Task<byte[]?> ReadBody(HttpContent content)
    {
        var total = content.Headers.ContentLength ?? 0;
        if (total > m_limits.MaxBodyBytes)
        {
            return null;
        }

        await using var stream = await content.ReadAsStreamAsync(m_cancel.Token);
        using var body = new MemoryStream((int)total);
        var buffer = new byte[BUFFER_BYTES];
        while (await stream.ReadAsync(buffer, m_cancel.Token) is > 0 and var count)
        {
            var downloaded = body.Length + count;
            if (downloaded > m_limits.MaxBodyBytes)
            {
                return null;
            }

            body.Write(buffer, 0, count);
            m_post(() => ReportProgress(downloaded, total));
        }

        return body.ToArray();
    }
}

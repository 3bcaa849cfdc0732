using Selvanto.Platform.Services;

namespace Selvanto.Ads;

/// <summary>Ad services call back on any thread. These bring each call to the main one, in order of arrival.</summary>
internal static class AdCallbacks
{
    public static Action OnMainThread(Action handler)
    {
        var post = MainThread.Mailbox();
        return () => post(handler);
    }

    public static Action<T> OnMainThread<T>(Action<T> handler)
    {
        var post = MainThread.Mailbox();
        return argument => post(() => handler(argument));
    }

    public static Action<T1, T2> OnMainThread<T1, T2>(Action<T1, T2> handler)
    {
        var post = MainThread.Mailbox();
        return (first, second) => post(() => handler(first, second));
    }

    /// <summary>Hands a format's notices to the handler of their kind; kinds without one are dropped.</summary>
    public static void Listen(
        this IAdServer server, AdFormat format, Dictionary<AdNoticeKind, Action<AdNotice>> handlers)
    {
        var deliver = OnMainThread<AdNotice>(notice => handlers.GetValueOrDefault(notice.Kind)?.Invoke(notice));
        server.Noticed += notice =>
        {
            if (notice.Unit.Format == format)
            {
                deliver(notice);
            }
        };
    }
}

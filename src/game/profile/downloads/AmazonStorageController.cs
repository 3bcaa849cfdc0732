/*
 * Downloads one file per request and stores it, trying the base addresses in order. `DownloadFile`
 * packs the caller's wishes into a `Download` and hands it to `Attempt`, which sends the request;
 * `OnEnded` then stores the body, reports failure or calls `Attempt` again with the next index.
 * `SetUp` must come first, since without addresses each download fails at once. The address list
 * and the cancel flag are shared by all downloads of this controller.
 */
using System.Text;
using Selvanto.Platform.Network;

namespace Selvanto;

/// <summary>Fetches files over HTTP, moving on to the next base address when one cannot be reached.</summary>
internal sealed class AmazonStorageController : Component, IStorageController
{
    private const string CLOUD_STORAGE_QUERY = "?alt=media";

    private string[] m_urls = [];
    private bool isCancelDownload;

    private int m_countURL => m_urls.Length;

    public void SetUp(string[] urls) => m_urls = urls;

    public void DownloadFile(
        string fileName,
        string fileDestination,
        bool isEncryption,
        Action? downloadSuccess,
        Action? downloadFailed,
        Action<float>? downloadProgress,
        bool isUseURLBackup,
        int indexURL)
    {
        var download = new Download(
            fileName, fileDestination, isEncryption, downloadSuccess, downloadFailed, downloadProgress, isUseURLBackup);
        Attempt(download, indexURL);
    }

    /// <summary>
    /// An encrypted file passes through a UTF-8 string, so its bytes must be text; a plain one is
    /// written byte for byte. File failures are logged and become false, while other exceptions
    /// reach the caller.
    /// </summary>
    public bool SaveFile(string filePath, byte[] bytes, bool isEncryption)
    {
        try
        {
            if (isEncryption)
            {
                SaveFiles.Save(filePath, Encoding.UTF8.GetString(bytes), SVGameConfig.SaveSetting);
            }
            else
            {
                DataFolder.Write(filePath, bytes);
            }

            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            TrackingManager.Instance.LogEvent(TrackingEventName.DOWNLOAD_FILE_FAILED, failure.ToString());
            return false;
        }
    }

    /// <summary>
    /// Only sets a flag, which `OnProgress` reads; a download started without a progress callback
    /// does not look at it.
    /// </summary>
    public void CancelDownloadFile() => isCancelDownload = true;

    /// <summary>
    /// The length check is needed because any host name contains an empty marker. An address that
    /// cannot be parsed counts as ordinary storage.
    /// </summary>
    private static bool IsCloudStorage(string baseAddress) =>
        DownloadSettings.Current.CloudStorageHostMarker is { Length: > 0 } marker
        && WebAddress.Parse(baseAddress)?.Host.Contains(marker, StringComparison.OrdinalIgnoreCase) == true;

    private void Attempt(Download download, int index)
    {
        if (!App.IsOnline)
        {
            TrackingManager.Instance.LogEvent(TrackingEventName.DOWNLOAD_FILE_NO_NETWORK);
            download.Failed?.Invoke();
            return;
        }

        // An index outside the list yields null, which covers an empty list as well as a starting
        // index that is too high.
        if (m_urls.ElementAtOrDefault(index) is not { } baseAddress)
        {
            download.Failed?.Invoke();
            return;
        }

        if (index > 0)
        {
            TrackingManager.Instance.LogEvent(TrackingEventName.DOWNLOAD_FILE_BACKUP_URL_START, baseAddress);
        }

        // Drops a cancel asked for before this attempt, so only one made from here on is acted on,
        // at the next progress report.
        isCancelDownload = false;
        var isCloud = IsCloudStorage(baseAddress);
        // Cloud storage takes the path as one escaped name, so `a/b.txt` becomes
        // `a%2Fb.txt?alt=media`; other servers get the name as it is.
        var name = isCloud ? Uri.EscapeDataString(download.FileName) + CLOUD_STORAGE_QUERY : download.FileName;
        HttpRequest.Get(
            isCloud ? $"{baseAddress}/{name}" : WebAddress.Join(baseAddress, name),
            request => OnEnded(request, download, index, baseAddress),
            download.Progress is { } report
                ? (request, downloaded, total) => OnProgress(request, name, report, downloaded, total)
                : null);
    }

    private void OnProgress(HttpRequest request, string name, Action<float> report, long downloaded, long total)
    {
        // The cast prevents integer division: 512 of 2048 bytes reports 0.25. An unknown or zero
        // total reports 0.
        report(total > 0 ? (float)downloaded / total : 0);
        if (isCancelDownload)
        {
            isCancelDownload = false;
            request.Abort();
            this.PostEvent(SVEventID.DownloadSongFailed);
            TrackingManager.Instance.LogEvent(TrackingEventName.DOWNLOAD_FILE_CANCEL, name);
        }
    }

    private void OnEnded(HttpRequest request, Download download, int index, string baseAddress)
    {
        var isUnreachable = request.State is RequestState.Error or RequestState.ConnectionTimedOut;
        // Only an unreachable address leads to the next one. With three addresses, indexes 0 and 1
        // may move on and index 2 ends in failure. A file that cannot be stored also fails,
        // without trying a backup.
        if (isUnreachable && download.UsesBackups && index < m_countURL - 1)
        {
            Attempt(download, index + 1);
        }
        else if (request.IsSuccess && SaveFile(download.Destination, request.Body, download.IsEncrypted))
        {
            download.Succeeded?.Invoke();
            if (index > 0)
            {
                TrackingManager.Instance.LogEvent(TrackingEventName.DOWNLOAD_FILE_BACKUP_URL_SUCCESS, baseAddress);
            }
        }
        else
        {
            download.Failed?.Invoke();
        }
    }

    /// <summary>What the caller asked for, which every attempt shares.</summary>
    private sealed record Download(
        string FileName,
        string Destination,
        bool IsEncrypted,
        Action? Succeeded,
        Action? Failed,
        Action<float>? Progress,
        bool UsesBackups);
}

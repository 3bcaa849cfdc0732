namespace Selvanto;

/// <summary>Downloads files by name from the storage addresses into the data folder.</summary>
internal sealed class StorageManager : SingletonMono<StorageManager>
{
    private bool m_isInit;

    static StorageManager() => App.OnReset(() => FILE_PATH = "");

    /// <summary>The root of every destination.</summary>
    public static string FILE_PATH { get; private set; } = "";

    /// <summary>Null until the first addresses are handed over.</summary>
    public IStorageController? StorageController { get; set; }

    public void Initialize(string[] urls)
    {
        if (m_isInit)
        {
            return;
        }

        m_isInit = true;
        FILE_PATH = Path.GetFullPath(DataFolder.Root);
        StorageController = Object.Add(new AmazonStorageController());
        StorageController.SetUp(urls);
    }

    public void SetupURLBackup(string[] urls)
    {
        Initialize(urls);
        StorageController?.SetUp(urls);
    }

    /// <summary>Ends with exactly one of the two callbacks, which may come before this returns.</summary>
    public void DownloadFile(
        string fileName,
        bool isEncryption,
        Action? downloadSuccess,
        Action? downloadFailed,
        Action<float>? downloadProgress,
        bool isUseURLBackup)
    {
        if (StorageController is null || !Paths.LeadsDown(fileName))
        {
            downloadFailed?.Invoke();
            return;
        }

        var destination = Path.Combine(FILE_PATH, fileName);
        StorageController.DownloadFile(
            fileName, destination, isEncryption, downloadSuccess, downloadFailed, downloadProgress, isUseURLBackup, 0);
    }

    public void CancelDownloadFile() => StorageController?.CancelDownloadFile();
}

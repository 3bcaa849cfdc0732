namespace Selvanto;

/// <summary>A back end of the <see cref="StorageManager"/>.</summary>
internal interface IStorageController
{
    /// <summary>Takes the base addresses: the primary first, then the backups.</summary>
    void SetUp(string[] urls);

    /// <summary>Starts at the address <paramref name="indexURL"/>, and ends with one success or one failure.</summary>
    void DownloadFile(
        string fileName,
        string fileDestination,
        bool isEncryption,
        Action? downloadSuccess,
        Action? downloadFailed,
        Action<float>? downloadProgress,
        bool isUseURLBackup,
        int indexURL);

    /// <summary>Stores the file whole or not at all, in a folder that must exist. True when it was stored.</summary>
    bool SaveFile(string filePath, byte[] bytes, bool isEncryption);

    /// <summary>Cancels the next download that reports progress to its caller.</summary>
    void CancelDownloadFile();
}

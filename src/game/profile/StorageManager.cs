namespace Selvanto;

// Outline: only the members that others already call.
internal sealed class StorageManager : SingletonMono<StorageManager>
{
    public void SetupURLBackup(string[] urls)
    {
    }

    public void CancelDownloadFile()
    {
    }
}

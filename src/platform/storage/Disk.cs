namespace Selvanto.Platform.Storage;

/// <summary>Every change that the game makes to a file. A test overrides a step to see it fail.</summary>
public class Disk
{
    /// <summary>No write takes this long, so a temporary file that is older belongs to a run that was killed.</summary>
    private static readonly TimeSpan m_longestWrite = TimeSpan.FromMinutes(1);

    /// <summary>Replaces a file in one step: whatever happens, it holds the old bytes or the new ones.</summary>
    public void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        // A name of its own, so that two copies of the game never write into each other's file.
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            Write(temporary, bytes);
            Move(temporary, path);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            if (File.Exists(temporary))
            {
                Delete(temporary);
            }

            // The player knows the file by its own name, never by the one that it had while it was being written.
            throw new IOException(failure.Message.Replace(temporary, path, StringComparison.Ordinal), failure);
        }

        SweepLeftovers(new FileInfo(path));
    }

    public virtual void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(bytes);
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Writes a new file and waits until the bytes have reached the device.</summary>
    protected virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    private void SweepLeftovers(FileInfo written)
    {
        try
        {
            foreach (var leftover in written.Directory!.GetFiles($"{written.Name}.*.tmp"))
            {
                if (written.LastWriteTimeUtc - leftover.LastWriteTimeUtc > m_longestWrite)
                {
                    Delete(leftover.FullName);
                }
            }
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            // The write itself has succeeded, and the next one sweeps again.
        }
    }
}

namespace Selvanto.Platform.Storage;

/// <summary>
/// Reads a file of the data folder or the content folder whole. No file that the game writes or ships comes near the
/// bound, so one that is larger is damaged, and is refused before it can fill the memory.
/// </summary>
public static class BoundedFile
{
    public const int MAX_BYTES = 8 << 20;

    /// <summary>A downloaded song may be as large as any download.</summary>
    public const int MAX_SONG_BYTES = 32 << 20;

    /// <summary>The bytes that the file holds as it is opened; any that are added later are not read.</summary>
    /// <exception cref="FileTooLargeException">The file is larger than <see cref="MAX_BYTES"/>.</exception>
    public static byte[] ReadBytes(string path) => ReadBytes(path, MAX_BYTES);

    /// <inheritdoc cref="ReadBytes(string)"/>
    /// <exception cref="FileTooLargeException">The file is larger than <paramref name="maxBytes"/>.</exception>
    public static byte[] ReadBytes(string path, int maxBytes)
    {
        using Stream file = File.OpenRead(path);
        if (file.Length > maxBytes)
        {
            throw new FileTooLargeException(path, maxBytes);
        }

        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>As <see cref="File.ReadAllText(string)"/>: UTF-8 unless a byte order mark says otherwise.</summary>
    /// <inheritdoc cref="ReadBytes(string)" path="/exception"/>
    public static string ReadText(string path)
    {
        using var reader = new StreamReader(new MemoryStream(ReadBytes(path)));
        return reader.ReadToEnd();
    }
}

/// <summary>A file failure: the file is too large to be anything that the game can use.</summary>
public sealed class FileTooLargeException(string path, int maxBytes = BoundedFile.MAX_BYTES)
    : IOException($"{path} is larger than {maxBytes >> 20} MB.");

using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Selvanto.Platform.Services;

/// <summary>
/// A file of JSON lines in the data folder, written in batches off the main thread. When it is full it becomes the
/// ".old" file, in place of the last one. Lines that cannot be written are lost without a word.
/// </summary>
public sealed class ServiceLog : IDisposable
{
    public const int MAX_BYTES = 1 << 20;

    private static readonly TimeSpan m_batchTime = TimeSpan.FromSeconds(0.25);
    private static readonly JsonWriterOptions m_format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string m_file;
    private readonly Disk m_disk = App.Options.Disk;
    private readonly Timer m_timer;
    private readonly ArrayBufferWriter<byte> m_batch = new();

    // Two locks, so that the main thread never waits for the disk.
    private readonly Lock m_batchLock = new();
    private readonly Lock m_fileLock = new();

    public ServiceLog(string path)
    {
        m_file = DataFolder.FullPath(path);
        m_timer = new Timer(_ => Flush());
    }

    /// <summary>Adds a line that holds the time, then whatever the callback writes.</summary>
    public void Add(Action<Utf8JsonWriter> writeMembers)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line, m_format))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            writeMembers(json);
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        Enqueue(line.WrittenSpan);
    }

    public void Dispose()
    {
        m_timer.Dispose();
        Flush();
    }

    private void Enqueue(ReadOnlySpan<byte> line)
    {
        lock (m_batchLock)
        {
            if (m_batch.WrittenCount == 0)
            {
                m_timer.Change(m_batchTime, Timeout.InfiniteTimeSpan);
            }

            // A disk that hangs must not fill the memory instead.
            if (m_batch.WrittenCount + line.Length <= MAX_BYTES)
            {
                m_batch.Write(line);
            }
        }
    }

    private void Flush()
    {
        lock (m_fileLock)
        {
            byte[] lines;
            lock (m_batchLock)
            {
                lines = m_batch.WrittenSpan.ToArray();
                m_batch.ResetWrittenCount();
            }

            if (lines.Length > 0)
            {
                Write(lines);
            }
        }
    }

    private void Write(byte[] lines)
    {
        try
        {
            var file = new FileInfo(m_file);
            file.Directory!.Create();
            if (file.Exists && file.Length + lines.Length > MAX_BYTES)
            {
                m_disk.Move(m_file, $"{m_file}.old");
            }

            m_disk.Append(m_file, lines);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            // The next batch tries again.
        }
    }
}

/*
 * Turns the bytes of a WAV file into an AudioClip. Decode checks the file header, then has
 * FindBlock look up the format and the samples by name, so other blocks may lie before or between
 * them. Whatever fails a check gives null.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Selvanto.Platform.Audio;

public static class WaveDecoder
{
    private const int FILE_HEADER_SIZE = 12;
    private const int BLOCK_HEADER_SIZE = 8;
    private const int FORMAT_SIZE = 16;
    private const int PLAIN_SAMPLES = 1;

    /// <summary>The sound in a WAV file of 16-bit mono or stereo samples; null for anything else.</summary>
    public static AudioClip? Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < FILE_HEADER_SIZE || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            return null;
        }

        var format = FindBlock(file, "fmt "u8);
        // A missing block comes back empty, so this test covers it too.
        if (format.Length < FORMAT_SIZE)
        {
            return null;
        }

        var encoding = BinaryPrimitives.ReadInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        var samples = MemoryMarshal.Cast<byte, short>(FindBlock(file, "data"u8));
        // At least one whole frame is required, because AudioChannel divides by the clip's frame
        // count.
        return (encoding, channels, rate, bits) is (PLAIN_SAMPLES, 1 or 2, > 0, 16) && samples.Length >= channels
            ? new AudioClip(samples.ToArray(), rate, channels)
            : null;
    }

    private static ReadOnlySpan<byte> FindBlock(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        // Steps from header to header: a block of 5 bytes at 12 puts the next at 12 + 8 + 6 = 26.
        for (var at = FILE_HEADER_SIZE; at + BLOCK_HEADER_SIZE <= file.Length;)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(file[(at + name.Length)..]);
            var rest = file[(at + BLOCK_HEADER_SIZE)..];
            // A block that claims more than the file holds ends the search, even if it is the
            // wanted one. The size is unsigned, so a huge value is caught here and cannot turn
            // negative.
            if (size > rest.Length)
            {
                break;
            }

            if (file[at..].StartsWith(name))
            {
                return rest[..(int)size];
            }

            // Blocks are padded to an even length.
            at += BLOCK_HEADER_SIZE + (int)(size + size % 2);
        }

        return [];
    }
}

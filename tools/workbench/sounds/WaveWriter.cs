namespace Selvanto.Workbench.Sounds;

internal static class WaveWriter
{
    private const int HEADER_SIZE = 44;

    /// <summary>A WAV file of 16-bit mono samples at the tracks' rate.</summary>
    public static byte[] Encode(short[] samples)
    {
        var file = new byte[HEADER_SIZE + samples.Length * sizeof(short)];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // the size of the format block
        writer.Write((short)1); // plain samples
        writer.Write((short)1); // channels
        writer.Write(Track.RATE);
        writer.Write(Track.RATE * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16); // bits in a sample
        writer.Write("data"u8);
        writer.Write(file.Length - HEADER_SIZE);
        Array.ForEach(samples, writer.Write);
        return file;
    }
}

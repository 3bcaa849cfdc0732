using System.Security.Cryptography;
using System.Text;

namespace Selvanto.Platform.Storage;

/// <summary>
/// Files in the data folder that hold one text under a key. The contents are the JSON object {key: text}; an encrypted
/// file holds a nonce, a tag and then that object under AES-GCM, so any damage is noticed.
/// </summary>
public static class SaveFiles
{
    public const string DEFAULT_KEY = "MyData";

    private const int NONCE_BYTES = 12;
    private const int TAG_BYTES = 16;
    private const int HEADER_BYTES = NONCE_BYTES + TAG_BYTES;

    public static bool Exists(string path) => DataFolder.Exists(path);

    public static void Delete(string path) => DataFolder.Delete(path);

    /// <summary>Replaces the file whole, or throws a file failure and leaves it as it was.</summary>
    public static void Save(string path, string text, SaveSettings settings, string key = DEFAULT_KEY)
    {
        var plain = Encoding.UTF8.GetBytes(Json.Write(new Dictionary<string, string> { [key] = text }));
        DataFolder.Write(path, settings.Encryption == Encryption.Aes ? Encrypt(plain, settings.Key) : plain);
    }

    /// <summary>The text under the key; null when the file is missing, unreadable, damaged or lacks it.</summary>
    public static string? Load(string path, SaveSettings settings, string key = DEFAULT_KEY)
    {
        try
        {
            return Read(path, settings, key);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return null;
        }
    }

    /// <summary>As <see cref="Load"/>, but a file that is missing or unreadable throws a file failure.</summary>
    public static string? Read(string path, SaveSettings settings, string key = DEFAULT_KEY)
    {
        try
        {
            var stored = DataFolder.ReadBytes(path);
            var plain = settings.Encryption == Encryption.Aes ? Decrypt(stored, settings.Key) : stored;
            return Json.ReadOrNull<Dictionary<string, string>>(Encoding.UTF8.GetString(plain))?.GetValueOrDefault(key);
        }
        catch (Exception damage) when (damage is CryptographicException or FileTooLargeException)
        {
            return null;
        }
    }

    private static byte[] Encrypt(byte[] plain, byte[] key)
    {
        var stored = new byte[HEADER_BYTES + plain.Length];
        var nonce = stored.AsSpan(..NONCE_BYTES);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(key, TAG_BYTES);
        aes.Encrypt(nonce, plain, stored.AsSpan(HEADER_BYTES..), stored.AsSpan(NONCE_BYTES..HEADER_BYTES));
        return stored;
    }

    private static byte[] Decrypt(ReadOnlySpan<byte> stored, byte[] key)
    {
        if (stored.Length < HEADER_BYTES)
        {
            throw new CryptographicException("The file is cut short.");
        }

        var plain = new byte[stored.Length - HEADER_BYTES];
        using var aes = new AesGcm(key, TAG_BYTES);
        aes.Decrypt(stored[..NONCE_BYTES], stored[HEADER_BYTES..], stored[NONCE_BYTES..HEADER_BYTES], plain);
        return plain;
    }
}

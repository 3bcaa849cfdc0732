using System.Security.Cryptography;

namespace Selvanto.Platform.Storage;

public enum Encryption
{
    None,
    Aes,
}

/// <summary>How a save file is encoded.</summary>
public sealed class SaveSettings(Encryption encryption, string password)
{
    private const string DEFAULTS_PATH = "SaveSettings";
    private const int KEY_BYTES = 32;
    private const int KEY_ITERATIONS = 10_000;

    /// <summary>The password that ships in the content folder.</summary>
    public static string DefaultPassword => Content.Require<Defaults>(DEFAULTS_PATH).Password;

    public Encryption Encryption => encryption;

    /// <summary>Derived on first use and kept, because deriving is slow on purpose.</summary>
    internal byte[] Key => field ??= Rfc2898DeriveBytes.Pbkdf2(
        password, "Selvanto save file"u8, KEY_ITERATIONS, HashAlgorithmName.SHA256, KEY_BYTES);

    private sealed class Defaults
    {
        public required string Password { get; init; }
    }
}

namespace Pelanware.Net;

/// <summary>The client's one cipher, shared by its two connections. Start-up sets the key and the IV from the variant.</summary>
public static class CryptAES
{
    static PacketCipher? _cipher;

    public static byte[] key { get; set; } = [];

    public static byte[] IV { get; set; } = [];

    public static PacketCipher rm => _cipher ?? throw new InvalidOperationException("The cipher is not initialised.");

    public static bool bInitialized => _cipher is not null;

    /// <summary>Fixes the key and the IV for the rest of the process; later calls do nothing.</summary>
    public static void initialize() => _cipher ??= new PacketCipher(key, IV);

    public static byte[] encrypt(byte[] plainTextBytes) => encrypt(plainTextBytes, plainTextBytes.Length);

    public static byte[] encrypt(byte[] plainTextBytes, int length) => rm.Encrypt(plainTextBytes, 0, length);

    public static byte[] decrypt(byte[] sourceBytes) => decrypt(sourceBytes, sourceBytes.Length);

    public static byte[] decrypt(byte[] sourceBytes, int length) => rm.Decrypt(sourceBytes, 0, length);
}

using System.Security.Cryptography;

namespace Pelanware.Protocol;

/// <summary>
/// AES-256-CBC with PKCS7 padding. Every packet starts from the same IV with a transform of its own, so one cipher serves any
/// number of connections and threads.
/// </summary>
public sealed class PacketCipher
{
    public const int KeySize = 32;
    public const int BlockSize = 16;

    readonly Aes _aes;

    public PacketCipher(byte[] key, byte[] iv)
    {
        if (key.Length != KeySize) throw new ArgumentException($"The cipher key must have {KeySize} bytes.", nameof(key));
        if (iv.Length != BlockSize) throw new ArgumentException($"The cipher IV must have {BlockSize} bytes.", nameof(iv));
        _aes = Aes.Create();
        _aes.Key = key;
        _aes.IV = iv;
    }

    public byte[] Encrypt(byte[] plain, int offset, int length)
    {
        using var encryptor = _aes.CreateEncryptor();
        return encryptor.TransformFinalBlock(plain, offset, length);
    }

    /// <exception cref="ProtocolException">The length is not a whole number of blocks, or the padding is bad.</exception>
    public byte[] Decrypt(byte[] cipher, int offset, int length)
    {
        CheckLength(length);
        using var decryptor = _aes.CreateDecryptor();
        try
        {
            return decryptor.TransformFinalBlock(cipher, offset, length);
        }
        catch (CryptographicException error)
        {
            throw new ProtocolException("The packet has bad padding: it is damaged or was enciphered with another key.", error);
        }
    }

    internal static void CheckLength(int length)
    {
        if (length <= 0 || length % BlockSize != 0)
            throw new ProtocolException($"The cipher length {length} is not a positive multiple of {BlockSize}.");
    }
}

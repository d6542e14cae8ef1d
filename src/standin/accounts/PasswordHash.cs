using System.Security.Cryptography;

namespace Pelanware.StandIn.Accounts;

/// <summary>A salted hash by which a password can be checked but not read.</summary>
public sealed record PasswordHash(byte[] Salt, byte[] Hash)
{
    const int Iterations = 100_000;

    public static PasswordHash Of(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return new PasswordHash(salt, Derive(password, salt));
    }

    public bool Matches(string password) => CryptographicOperations.FixedTimeEquals(Hash, Derive(password, Salt));

    static byte[] Derive(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA256, 32);
}

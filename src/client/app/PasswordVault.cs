using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Pelanware.App;

/// <summary>Encrypts the remembered password under a key ring in the data folder that only its owner can read.</summary>
static class PasswordVault
{
    const string Mark = "protected:";

    public static bool IsProtected(string stored) => stored.StartsWith(Mark, StringComparison.Ordinal);

    public static string Protect(string password) => Mark + Protector().Protect(password);

    /// <summary>Null when the key is gone, as after copying the settings from another machine.</summary>
    public static string? Unprotect(string stored)
    {
        try
        {
            return Protector().Unprotect(stored[Mark.Length..]);
        }
        catch (CryptographicException)
        {
            Log.Warning("The remembered password cannot be decrypted.");
            return null;
        }
    }

    static IDataProtector Protector()
    {
        var path = DataFolder.PathOf("keys");
        var keyRing = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var provider = DataProtectionProvider.Create(keyRing, options =>
        {
            options.SetApplicationName("Pelan");
            if (OperatingSystem.IsWindows())
                options.ProtectKeysWithDpapi();
        });
        return provider.CreateProtector("remembered password");
    }
}

using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Pelanware.App;

/// <summary>Stored settings with a signature beside each value. One whose signature does not match reads as null.</summary>
sealed class CheckedSettings(string[] checkKeys)
{
    const string IntegerType = "int", TextType = "text";

    public int? GetInt(string key) =>
        int.TryParse(Read(key, IntegerType), CultureInfo.InvariantCulture, out var value) ? value : null;

    public string? GetString(string key) => Read(key, TextType);

    public void SetInt(string key, int value) => Write(key, IntegerType, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value) => Write(key, TextType, value);

    string? Read(string key, string type)
    {
        var value = Settings.GetString(key);
        var index = Settings.GetInt($"{key}.key", -1);
        var signed = index >= 0 && index < checkKeys.Length
            && Settings.GetString($"{key}.check") == Sign(key, type, value, index);
        return signed ? value : null;
    }

    void Write(string key, string type, string value)
    {
        var index = RandomNumberGenerator.GetInt32(checkKeys.Length);
        Settings.SetString(key, value);
        Settings.SetInt($"{key}.key", index);
        Settings.SetString($"{key}.check", Sign(key, type, value, index));
    }

    // The key is signed too, so that a value cannot be copied from another slot together with its signature.
    string Sign(string key, string type, string value, int index) => Convert.ToHexString(
        HMACSHA256.HashData(Encoding.UTF8.GetBytes(checkKeys[index]), Encoding.UTF8.GetBytes($"{key}\n{type}\n{value}")));
}

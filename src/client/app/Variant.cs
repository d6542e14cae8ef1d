using System.Text.Json;

namespace Pelanware.App;

/// <summary>The values of one deployment of the service, from a JSON file with these names in camel case.</summary>
public sealed class Variant
{
    const int CheckKeyCount = 5, CheckKeyLength = 8;

    static readonly JsonSerializerOptions _format = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    public required string Version { get; init; }
    public required string GameCode { get; init; }

    /// <summary>Appended to <see cref="ConfigurationUrl"/>.</summary>
    public required string DebugCode { get; init; }

    public required string ConfigurationUrl { get; init; }
    public required string PartnerId { get; init; }

    /// <summary>32 bytes, in base 64 in the file.</summary>
    public required byte[] CipherKey { get; init; }

    /// <summary>16 bytes, in base 64 in the file.</summary>
    public required byte[] CipherIv { get; init; }

    /// <summary>The keys that sign the stored settings. Settings signed with others read as their defaults.</summary>
    public required string[] CheckKeys { get; init; }

    /// <summary>The constant that older versions scrambled the remembered password with.</summary>
    public required byte ScrambleByte { get; init; }

    /// <summary>The store's page on which a player can follow a pending payment.</summary>
    public string OrderHistoryUrl { get; init; } = "";

    public bool EnableHideGuestButton { get; init; } = true;

    /// <summary>True for the local stand-in, the only service that the stand-in sign-in and store may be used with.</summary>
    public bool IsStandIn { get; init; }

    /// <exception cref="InvalidDataException">The file cannot be read or is no variant; the message is one line.</exception>
    public static Variant Load(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new InvalidDataException($"Bad variant file {path}: {error.Message}", error);
        }
    }

    /// <exception cref="InvalidDataException">The text is no variant; the message is one line.</exception>
    public static Variant Parse(string json)
    {
        try
        {
            var variant = JsonSerializer.Deserialize<Variant>(json, _format) ?? throw new InvalidDataException("It is empty.");
            return variant.FindProblem() is { } problem ? throw new InvalidDataException(problem) : variant;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(error.Message.ReplaceLineEndings(" "), error);
        }
    }

    string? FindProblem()
    {
        if (CipherKey.Length != 32 || CipherIv.Length != 16)
            return "cipherKey must hold 32 bytes and cipherIv 16.";
        if (CheckKeys.Length != CheckKeyCount || CheckKeys.Any(key => key?.Length != CheckKeyLength))
            return $"checkKeys must be {CheckKeyCount} texts of {CheckKeyLength} characters.";
        return UrlOpener.AsWebAddress(ConfigurationUrl) is null ? "configurationUrl must be an http or https address." : null;
    }
}

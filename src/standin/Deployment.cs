/*
 * Holds the keys and addresses that clients share with the service, and carries them between runs
 * in a JSON file. StandInHost calls ReadOrDraw first and builds its cipher from the result. It
 * calls Write after starting the web server, since the URLs need that server's address.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Pelanware.StandIn;

/// <summary>The content of the variant file: what a client must know to use this service.</summary>
public sealed record Deployment
{
    public const string ConfigurationPage = "/baseinfo.html";

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    /// <summary>
    /// Having no setter, these four are written to the file but not read back from it.
    /// </summary>
    public string Version => "C1.1.0.1";
    public string GameCode => "01";
    public string DebugCode => "12";
    public bool IsStandIn => true;
    public string ConfigurationUrl { get; init; } = "";
    public string OrderHistoryUrl { get; init; } = "";
    public string PartnerId { get; init; } = "standin";
    public byte[] CipherKey { get; init; } = RandomNumberGenerator.GetBytes(PacketCipher.KeySize);
    public byte[] CipherIV { get; init; } = RandomNumberGenerator.GetBytes(PacketCipher.BlockSize);
    public string[] CheckKeys { get; init; } = [.. Enumerable.Range(0, 5).Select(_ => RandomNumberGenerator.GetHexString(8))];
    /// <summary>
    /// The upper bound is exclusive, so this is 1 to 255 and never zero.
    /// </summary>
    public byte ScrambleByte { get; init; } = (byte)RandomNumberGenerator.GetInt32(1, 256);

    /// <summary>Keys are drawn once for a data folder and then kept, since clients check their stored settings by them.</summary>
    internal static Deployment ReadOrDraw(string path)
    {
        try
        {
            var kept = JsonSerializer.Deserialize<Deployment>(File.ReadAllBytes(path), Format);
            // JSON null or a key of the wrong length fails the pattern, and then everything is
            // drawn anew, not just the bad key.
            return kept is { CipherKey.Length: PacketCipher.KeySize, CipherIV.Length: PacketCipher.BlockSize } ? kept : new();
        }
        catch (Exception error) when (error is FileNotFoundException or JsonException)
        {
            return new();
        }
    }

    /// <summary>
    /// Fills in the URLs on a copy; this instance keeps its own.
    /// </summary>
    internal void Write(string path, string webAddress) =>
        PrivateFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(
            this with
            {
                ConfigurationUrl = $"{webAddress}{ConfigurationPage}?debug=",
                OrderHistoryUrl = $"{webAddress}/pages/orders",
            }, Format));
}

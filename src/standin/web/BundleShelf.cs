using System.Collections.Concurrent;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Pelanware.StandIn.Web;

/// <summary>A zip file of data. Its version follows from its content.</summary>
public sealed record Bundle(byte[] Zip, int Version);

/// <summary>
/// The downloadable bundles, each packed on first use from its folder in assets/bundles. A "shared.txt" there names further
/// assets to pack, one a line.
/// </summary>
public sealed partial class BundleShelf
{
    static readonly DateTimeOffset PackedAt = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly ConcurrentDictionary<string, Bundle> _packed = [];

    /// <summary>The bundle "common", "main", or "Game" and a game code; null for any other id.</summary>
    public Bundle? Find(string id) => KnownId().IsMatch(id) ? _packed.GetOrAdd(id, Pack) : null;

    static Bundle Pack(string id)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Add(zip, "id.txt", Encoding.UTF8.GetBytes(id));
            foreach (var file in FilesOf(SiteFiles.PathOf($"bundles/{id}")))
                Add(zip, Path.GetFileName(file), File.ReadAllBytes(file));
        }
        var packed = bytes.ToArray();
        return new Bundle(packed, BitConverter.ToUInt16(SHA256.HashData(packed)) + 1);
    }

    static IEnumerable<string> FilesOf(string folder) => (Directory.Exists(folder) ? Directory.GetFiles(folder) : [])
        .Order(StringComparer.Ordinal)
        .SelectMany(file => Path.GetFileName(file) == "shared.txt" ? File.ReadLines(file).Select(SiteFiles.PathOf) : [file]);

    static void Add(ZipArchive zip, string name, byte[] content)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
        entry.LastWriteTime = PackedAt;
        using var stream = entry.Open();
        stream.Write(content);
    }

    [GeneratedRegex(@"^(common|main|Game[0-9]{2})\z")]
    private static partial Regex KnownId();
}

using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Pelanware.Account.Bundles;

/// <summary>The bundles on disk: a folder for each address and version, which exists only once it is complete.</summary>
public static class BundleCache
{
    const long MaxUnpackedBytes = 512 << 20;

    static string Root => DataFolder.PathOf("bundles");

    public static AssetBundle? Find(string url, int version) =>
        FolderOf(url, version) is var folder && Directory.Exists(folder) ? new AssetBundle(folder) : null;

    /// <summary>Unpacks a zip file. Null, and nothing kept, when it is damaged or an entry would leave the folder.</summary>
    public static AssetBundle? Store(string url, int version, byte[] zip)
    {
        var folder = FolderOf(url, version);
        var draft = $"{folder}.part";
        try
        {
            Delete(draft);
            Unpack(zip, Directory.CreateDirectory(draft).FullName);
            Delete(folder);
            Directory.Move(draft, folder);
            return new AssetBundle(folder);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A bundle could not be kept: {error.Message}");
            Delete(draft);
            return null;
        }
    }

    public static void Clear() => Delete(Root);

    /// <summary>The full path of a name in a folder, or null when it leads out of it.</summary>
    internal static string? Inside(string folder, string name)
    {
        var path = name.Contains('\0') ? "" : Path.GetFullPath(name, folder);
        return path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }

    static void Unpack(byte[] zip, string folder)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        if (archive.Entries.Sum(entry => (double)entry.Length) > MaxUnpackedBytes)
            throw new InvalidDataException("It is too large.");
        foreach (var entry in archive.Entries.Where(entry => entry.Name != ""))
        {
            var path = Inside(folder, entry.FullName) ?? throw new InvalidDataException("An entry leads out of its folder.");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Not ExtractToFile, which would also give the file the permissions that the archive asks for.
            using var content = entry.Open();
            using var file = File.Create(path);
            content.CopyTo(file);
        }
    }

    static string FolderOf(string url, int version)
    {
        // A service on this machine gets another port on every run, and is the same service all the same.
        var place = UrlOpener.AsWebAddress(url) is { IsLoopback: true } local ? local.PathAndQuery : url;
        return Path.Combine(Root, $"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(place)), 0, 12)}-{version}");
    }

    static void Delete(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}

namespace Pelanware.Engine;

/// <summary>The files shipped with the program, by paths such as "art/ui/panel.svg".</summary>
public static class Assets
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The file's full path, or null when there is none inside the assets folder.</summary>
    public static string? Find(string path)
    {
        if (path.Contains("..") || path.Contains('\0') || Path.IsPathRooted(path))
            return null;
        var full = Path.Combine(Root, path);
        return File.Exists(full) ? full : null;
    }

    public static string? ReadText(string path) => Find(path) is { } full ? File.ReadAllText(full) : null;

    /// <summary>Full paths of the matching files at any depth below a folder, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder, string pattern)
    {
        var full = Path.Combine(Root, folder);
        return Directory.Exists(full)
            ? Directory.EnumerateFiles(full, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];
    }
}

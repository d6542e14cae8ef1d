namespace Pelanware.StandIn.Web;

/// <summary>The files in the program's assets folder from which pages, pictures and bundles are served.</summary>
static class SiteFiles
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "assets", name);

    /// <summary>The text of a file, or null. A name may come from a request, so only plain ones are looked up.</summary>
    public static string? Read(string folder, string name, string extension)
    {
        var path = PathOf($"{folder}/{name}.{extension}");
        return name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-') && File.Exists(path)
            ? File.ReadAllText(path)
            : null;
    }
}

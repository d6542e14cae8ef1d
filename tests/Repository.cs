namespace Pelanware.Tests;

/// <summary>The checkout that these tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = RootAbove(AppContext.BaseDirectory);

    public static string PathOf(string path) => Path.Combine(Root, path);

    static string RootAbove(string folder) =>
        File.Exists(Path.Combine(folder, "Pelan.slnx")) ? folder : RootAbove(Path.GetDirectoryName(folder)!);
}

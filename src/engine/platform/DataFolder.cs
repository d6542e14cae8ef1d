namespace Pelanware.Engine.Platform;

/// <summary>Where the program keeps what outlives a run: settings, logs and caches.</summary>
public static class DataFolder
{
    static string? _root;

    /// <summary>The folder's full path; it exists once this has been read.</summary>
    public static string Root =>
        Directory.CreateDirectory(_root ?? throw new InvalidOperationException("The host has chosen no data folder.")).FullName;

    /// <summary>The place that this system's convention gives to a program of that name.</summary>
    public static string DefaultFor(string program)
    {
        // %LOCALAPPDATA%, ~/Library/Application Support, or $XDG_DATA_HOME and else ~/.local/share.
        var shared = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(shared, OperatingSystem.IsLinux() ? program.ToLowerInvariant() : program);
    }

    /// <summary>Moves to a folder and reads the <see cref="Settings"/> kept there.</summary>
    public static void Use(string folder)
    {
        _root = Path.GetFullPath(folder);
        Settings.Load(Path.Combine(_root, "settings.json"));
    }

    public static string PathOf(params ReadOnlySpan<string> names) => Path.Combine([Root, .. names]);
}

/*
 * Writes and flushes a draft beside the target, then renames it over the target, so that a failure
 * part-way leaves the old content whole.
 */
namespace Pelanware.StandIn.Hosting;

/// <summary>Writes the service's files: in one step, and readable by their owner alone.</summary>
static class PrivateFile
{
    public static void Replace(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        // Setting the mode on Windows throws.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        // Only after the stream is closed and its bytes are on disk.
        File.Move(draft, path, overwrite: true);
    }
}

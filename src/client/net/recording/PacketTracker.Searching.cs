using System.Text;

namespace Pelanware.Net.Recording;

// Finding logs, and places inside unpacked ones.
public sealed partial class PacketTracker
{
    /// <summary>The first or the last file by name, which for one game's logs is the oldest or the newest.</summary>
    /// <param name="directoryPath">A full path, or one from the data folder.</param>
    [TestMethod]
    public static FileInfo? GetFileInFolder(string directoryPath, bool bWillFindOldest)
    {
        var files = new DirectoryInfo(DataFolder.PathOf(directoryPath)).GetFiles()
            .OrderBy(file => file.Name, StringComparer.Ordinal);
        return bWillFindOldest ? files.FirstOrDefault() : files.LastOrDefault();
    }

    /// <summary>The offset of the sequence's first occurrence from the stream's position on, or -1.</summary>
    public static long FindPosition(Stream stream, byte[] byteSequence)
    {
        var window = new byte[byteSequence.Length];
        while (stream.ReadAtLeast(window, window.Length, throwOnEndOfStream: false) == window.Length)
        {
            if (window.AsSpan().SequenceEqual(byteSequence))
                return stream.Position - window.Length;
            stream.Position -= window.Length - PadLeftSequence(window, byteSequence);
        }
        return -1;
    }

    /// <summary>The least shift after which the rest of <paramref name="bytes"/> begins the sequence.</summary>
    public static int PadLeftSequence(byte[] bytes, byte[] seqBytes)
    {
        var shift = 1;
        while (shift < bytes.Length && !seqBytes.AsSpan().StartsWith(bytes.AsSpan(shift)))
            shift++;
        return shift;
    }

    /// <summary>How many bytes were read to the end of the text, or -1.</summary>
    public static int GetPosition(Stream stream, string findStandardString)
    {
        var start = stream.Position;
        return FindPosition(stream, Encoding.UTF8.GetBytes(findStandardString)) < 0 ? -1 : (int)(stream.Position - start);
    }

    /// <summary>The text before the first <paramref name="UntilText"/>; empty when there is none.</summary>
    public static string ReadUntil(Stream Stream, string UntilText)
    {
        using var reader = new StreamReader(Stream, leaveOpen: true);
        var text = reader.ReadToEnd();
        return text[..Math.Max(text.IndexOf(UntilText, StringComparison.Ordinal), 0)];
    }
}

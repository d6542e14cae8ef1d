using System.IO.Compression;
using System.Text.Json;

namespace Pelanware.Net.Recording;

/// <summary>Writes records as lines of JSON in one raw DEFLATE stream, which is complete once this is disposed.</summary>
public sealed class LogWriter : IDisposable
{
    readonly DeflateStream _stream;

    public LogWriter(string path, FileMode mode = FileMode.Create)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        _stream = new DeflateStream(new FileStream(path, mode, FileAccess.Write), CompressionLevel.SmallestSize);
    }

    /// <summary>Writes the waiting records, oldest first, and leaves their queue empty.</summary>
    public void Drain<T>(Queue<T> waiting) where T : TrackedRecord
    {
        while (waiting.TryDequeue(out var record))
            Write(record);
    }

    public void Write(IEnumerable<TrackedRecord> records)
    {
        foreach (var record in records)
            Write(record);
    }

    void Write(TrackedRecord record)
    {
        _stream.Write(JsonSerializer.SerializeToUtf8Bytes(record));
        _stream.WriteByte((byte)'\n');
    }

    public void Dispose() => _stream.Dispose();
}

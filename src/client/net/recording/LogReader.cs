using System.IO.Compression;
using System.Text.Json;

namespace Pelanware.Net.Recording;

/// <summary>Reads what <see cref="LogWriter"/> wrote, also where several streams were appended to one file.</summary>
public static class LogReader
{
    /// <summary>Unpacked bytes; a day at a table comes to a tenth of this.</summary>
    const int MaxLength = 128 << 20;

    static readonly JsonSerializerOptions _strict = new() { RespectNullableAnnotations = true };

    /// <summary>Adds the file's records to a list.</summary>
    /// <exception cref="InvalidDataException">The log is damaged; the records before the damage have been added.</exception>
    public static void Read<T>(string path, List<T> into) where T : TrackedRecord
    {
        using var text = new MemoryStream();
        var whole = Unpack(File.ReadAllBytes(path), text);
        var count = 0;
        for (var rest = text.GetBuffer().AsSpan(0, (int)text.Length); !rest.IsEmpty; count++)
        {
            var end = rest.IndexOf((byte)'\n');
            into.Add((end < 0 ? null : Parse(rest[..end])) as T ?? throw Damaged(path, count));
            rest = rest[(end + 1)..];
        }
        if (!whole || count == 0)
            throw Damaged(path, count);
    }

    static InvalidDataException Damaged(string path, int count) =>
        new($"The log {Path.GetFileName(path)} is damaged after {count} records.");

    static TrackedRecord? Parse(ReadOnlySpan<byte> line)
    {
        try
        {
            return JsonSerializer.Deserialize<TrackedRecord>(line, _strict);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            return null;
        }
    }

    static bool Unpack(byte[] file, MemoryStream text)
    {
        using var packed = new ByteByByte(file);
        var chunk = new byte[4096];
        try
        {
            while (packed.Position < packed.Length)
            {
                using var stream = new DeflateStream(packed, CompressionMode.Decompress, leaveOpen: true);
                for (int length; (length = stream.Read(chunk)) > 0;)
                {
                    if (text.Length > MaxLength)
                        return false;
                    text.Write(chunk, 0, length);
                }
            }
        }
        catch (InvalidDataException)
        {
            return false;
        }
        return !packed.RanDry;
    }

    /// <summary>Keeps the inflater from reading past its own stream, and notices a stream that was cut short.</summary>
    sealed class ByteByByte(byte[] bytes) : MemoryStream(bytes)
    {
        public bool RanDry { get; private set; }

        public override int Read(byte[] buffer, int offset, int count)
        {
            RanDry |= Position == Length;
            return base.Read(buffer, offset, Math.Min(count, 1));
        }
    }
}

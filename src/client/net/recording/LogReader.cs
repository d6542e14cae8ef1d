using System.IO.Compression;
using System.Text.Json;

namespace Pelanware.Net.Recording;

/// <summary>Reads what <see cref="LogWriter"/> wrote, also where several streams were appended to one file.</summary>
public static class LogReader
{
    /// <summary>Unpacked bytes; a day at a table comes to a tenth of this.</summary>
    const int MaxLength = 128 << 20;

    /// <summary>Packed bytes handed to the inflater at a time.</summary>
    const int Chunk = 4096;

    static readonly JsonSerializerOptions _strict = new() { RespectNullableAnnotations = true };

    enum Ending
    {
        Whole,
        Damaged,
        TooLarge,
    }

    /// <summary>Adds the file's records to a list, and gives their count. An empty file is an empty log.</summary>
    /// <exception cref="InvalidDataException">
    /// The log is damaged or too large to read; the records before the damage, or up to the limit, have been added.
    /// </exception>
    public static int Read<T>(string path, List<T> into) where T : TrackedRecord
    {
        using var text = new MemoryStream();
        var ending = Unpack(File.ReadAllBytes(path), text);
        var lines = text.GetBuffer().AsSpan(0, (int)text.Length);
        if (ending == Ending.TooLarge)
            lines = lines[..(lines.LastIndexOf((byte)'\n') + 1)];
        var count = 0;
        for (var rest = lines; !rest.IsEmpty; count++)
        {
            var end = rest.IndexOf((byte)'\n');
            into.Add((end < 0 ? null : Parse(rest[..end])) as T ?? throw Damaged(path, count));
            rest = rest[(end + 1)..];
        }
        return ending switch
        {
            Ending.Damaged => throw Damaged(path, count),
            Ending.TooLarge => throw TooLarge(path, count),
            _ => count,
        };
    }

    static InvalidDataException Damaged(string path, int count) =>
        new($"The log {Path.GetFileName(path)} is damaged after {count} records.");

    static InvalidDataException TooLarge(string path, int count) =>
        new($"The log {Path.GetFileName(path)} unpacks to more than {MaxLength >> 20} MB; its first {count} records are read.");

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

    static Ending Unpack(byte[] file, MemoryStream text)
    {
        var chunk = new byte[Chunk];
        for (var start = 0L; start < file.Length;)
        {
            var fast = new Feed(file, start);
            if (Inflate(fast, chunk, text) is not Ending.Whole and var ending)
                return ending;
            // The inflater keeps what it was handed past its stream's end, so the end is found by inflating that stream
            // again, a byte at a time over the chunk that held it. The next stream begins there.
            var exact = new Feed(file, start) { ByteByByteFrom = fast.LastChunkAt };
            Inflate(exact, chunk, null);
            start = exact.Position;
        }
        return Ending.Whole;
    }

    static Ending Inflate(Feed packed, byte[] chunk, MemoryStream? text)
    {
        try
        {
            using var stream = new DeflateStream(packed, CompressionMode.Decompress, leaveOpen: true);
            for (int length; (length = stream.Read(chunk)) > 0;)
            {
                if (text is null)
                    continue;
                if (text.Length + length > MaxLength)
                    return Ending.TooLarge;
                text.Write(chunk, 0, length);
            }
        }
        catch (InvalidDataException)
        {
            return Ending.Damaged;
        }
        return packed.RanDry ? Ending.Damaged : Ending.Whole;
    }

    /// <summary>Hands out a file from a point in chunks, or byte by byte past a point, and notices a stream cut short.</summary>
    sealed class Feed : MemoryStream
    {
        public Feed(byte[] bytes, long start)
            : base(bytes, writable: false) => Position = start;

        public long ByteByByteFrom { get; init; } = long.MaxValue;

        /// <summary>Where the last chunk that was handed out began.</summary>
        public long LastChunkAt { get; private set; }

        public bool RanDry { get; private set; }

        // Spans come here too: for a class derived from it, the memory stream reads them through this overload.
        public override int Read(byte[] buffer, int offset, int count)
        {
            RanDry |= Position == Length;
            LastChunkAt = Position;
            var most = Position < ByteByByteFrom ? Math.Min(Chunk, ByteByByteFrom - Position) : 1;
            return base.Read(buffer, offset, (int)Math.Min(count, most));
        }
    }
}

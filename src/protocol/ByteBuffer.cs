using System.Buffers.Binary;

namespace Pelanware.Protocol;

/// <summary>
/// A byte array with a read cursor and a write end; integers are little-endian. A write that does not fit is dropped whole,
/// and a read past the end gives zeros without moving the cursor. Not safe for concurrent use.
/// </summary>
public sealed class ByteBuffer
{
    const int DefaultCapacity = 32768;

    public ByteBuffer() : this(DefaultCapacity) { }

    public ByteBuffer(int capacity) => _ArrayByte = new byte[capacity];

    /// <summary>A buffer that holds exactly a copy of <paramref name="data"/>, ready to be read.</summary>
    public ByteBuffer(ReadOnlySpan<byte> data)
    {
        _ArrayByte = data.ToArray();
        _nAddPos = data.Length;
    }

    /// <summary>The read cursor.</summary>
    public int _nPos { get; private set; }

    /// <summary>The write end. Bytes beyond it are left over from earlier use.</summary>
    public int _nAddPos { get; private set; }

    public byte[] _ArrayByte { get; private set; }

    public int MAX_BUFFER_SIZE => _ArrayByte.Length;

    /// <summary>Makes room for a write that does not fit instead of dropping it.</summary>
    internal bool Grows { get; init; }

    /// <summary>How many lists the read in progress is inside of.</summary>
    internal int ListDepth { get; set; }

    /// <summary>A text read since the cursor was last placed announced more bytes than the buffer has.</summary>
    internal bool Overrun { get; set; }

    public void reset()
    {
        _ArrayByte = new byte[MAX_BUFFER_SIZE];
        clear();
    }

    public void clear()
    {
        _nAddPos = 0;
        rewind();
    }

    public void rewind() => SetSeekPos(-_nPos);

    /// <summary>Enlarges the storage, keeping content and cursors.</summary>
    public void ResizeBuffer(int size)
    {
        if (size <= MAX_BUFFER_SIZE) return;
        var larger = new byte[size];
        _ArrayByte.CopyTo(larger, 0);
        _ArrayByte = larger;
    }

    /// <summary>Empties the buffer and makes sure that it can take <paramref name="nSize"/> bytes.</summary>
    public void allocate(int nSize)
    {
        if (nSize > MAX_BUFFER_SIZE) _ArrayByte = new byte[nSize];
        clear();
    }

    public void allocateDirect(int nSize) => allocate(nSize);

    public void put(byte scr) => Append([scr]);

    public void putShort(short scr)
    {
        Span<byte> bytes = stackalloc byte[sizeof(short)];
        BinaryPrimitives.WriteInt16LittleEndian(bytes, scr);
        Append(bytes);
    }

    public void putInt(int scr)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, scr);
        Append(bytes);
    }

    public void put(byte[]? scr) => Append(scr);

    public void put(byte[]? scr, int offset, int length) => addBytes(scr, offset, length);

    /// <returns>False when the source is empty, the range is not inside it or the bytes do not fit.</returns>
    public bool addBytes(byte[]? scr, int offset, int length)
    {
        if (scr is not { Length: > 0 } || !Within(offset, length, scr.Length)) return false;
        return length < 1 || Append(scr.AsSpan(offset, length));
    }

    /// <summary>Appends a range of another buffer's storage, whatever its cursors are.</summary>
    public void addBytes(ByteBuffer scr, int offset, int length) => addBytes(scr._ArrayByte, offset, length);

    public int getInt() => Take(sizeof(int), out var bytes) ? BinaryPrimitives.ReadInt32LittleEndian(bytes) : 0;

    public short getShort() => Take(sizeof(short), out var bytes) ? BinaryPrimitives.ReadInt16LittleEndian(bytes) : default;

    public byte getByte() => Take(1, out var bytes) ? bytes[0] : default;

    /// <summary>Reads into the start of <paramref name="dst"/>; <paramref name="offset"/> more bytes must be unread.</summary>
    public void get(byte[] dst, int offset, int length)
    {
        if (Within(offset, length, GetDataSize())) getBytes(dst, 0, length);
    }

    public void getBytes(byte[]? dst, int offset, int length)
    {
        if (dst is not null && length > 0 && Within(offset, length, dst.Length) && Take(length, out var bytes))
            bytes.CopyTo(dst.AsSpan(offset));
    }

    public byte[]? get() => array();

    /// <summary>A copy of every written byte, read or not; null when nothing is written.</summary>
    public byte[]? array() => _nAddPos == 0 ? null : _ArrayByte[.._nAddPos];

    public byte[] GetBuffer() => _ArrayByte;

    /// <summary>The number of unread bytes.</summary>
    public int GetDataSize() => _nAddPos - _nPos;

    public int GetCurrentPos() => _nPos;

    public int GetEndPos() => _nAddPos;

    /// <summary>Moves the read cursor by <paramref name="seek"/> bytes, within the data, and returns where it is.</summary>
    public int SetSeekPos(int seek)
    {
        Overrun = false;
        return _nPos = (int)Math.Clamp((long)_nPos + seek, 0, _nAddPos);
    }

    public void CopyBytes(int srcOffset, byte[]? dst, int offset, int length)
    {
        if (dst is not null && length > 0 && Within(offset, length, dst.Length) && Within(srcOffset, length, _nAddPos))
            Array.Copy(_ArrayByte, srcOffset, dst, offset, length);
    }

    public void xorByte(int offset, int length, byte xb)
    {
        if (length < 1 || !Within(offset, length, _nAddPos)) return;
        foreach (ref var value in _ArrayByte.AsSpan(offset, length)) value ^= xb;
    }

    static bool Within(int offset, int length, int limit) => offset >= 0 && (long)offset + length <= limit;

    bool Append(ReadOnlySpan<byte> bytes)
    {
        var end = _nAddPos + bytes.Length;
        if (end > MAX_BUFFER_SIZE)
        {
            if (!Grows) return false;
            ResizeBuffer(2 * end);
        }

        bytes.CopyTo(_ArrayByte.AsSpan(_nAddPos));
        _nAddPos = end;
        return true;
    }

    bool Take(int count, out ReadOnlySpan<byte> bytes)
    {
        var enough = count <= GetDataSize();
        bytes = enough ? _ArrayByte.AsSpan(_nPos, count) : default;
        _nPos += bytes.Length;
        return enough;
    }
}

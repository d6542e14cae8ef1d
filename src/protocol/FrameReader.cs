using System.Buffers.Binary;

namespace Pelanware.Protocol;

/// <summary>Reassembles the packets of one connection from chunks of any size. Not safe for concurrent use.</summary>
public sealed class FrameReader(PacketCipher cipher)
{
    byte[] _received = new byte[4096];
    int _start;
    int _end;

    /// <summary>Bytes received that no packet has been taken from yet.</summary>
    public int Pending => _end - _start;

    public void Append(ReadOnlySpan<byte> chunk)
    {
        if (_end + chunk.Length > _received.Length)
        {
            var needed = Pending + chunk.Length;
            var target = needed > _received.Length ? new byte[2 * needed] : _received;
            _received.AsSpan(_start, Pending).CopyTo(target);
            (_received, _start, _end) = (target, 0, Pending);
        }

        chunk.CopyTo(_received.AsSpan(_end));
        _end += chunk.Length;
    }

    /// <summary>Takes the next packet; false while its frame is incomplete.</summary>
    /// <exception cref="ProtocolException">
    /// The frame is bad. Nothing after it can be trusted, so every later call fails too: end the connection.
    /// </exception>
    /// <remarks>
    /// A whole frame whose plain text cannot hold a packet number is passed over: the stream around it is sound, so the
    /// packets after it still come out.
    /// </remarks>
    public bool TryRead(out Packet packet)
    {
        packet = default;
        while (true)
        {
            if (Pending < FrameFormat.HeaderSize) return false;
            var length = BinaryPrimitives.ReadInt32LittleEndian(_received.AsSpan(_start + FrameFormat.LengthOffset));
            FrameFormat.CheckCipherLength(length);
            if (Pending < FrameFormat.HeaderSize + length) return false;

            var plain = cipher.Decrypt(_received, _start + FrameFormat.HeaderSize, length);
            _start += FrameFormat.HeaderSize + length;
            if (plain.Length < sizeof(int)) continue;
            packet = new Packet(BinaryPrimitives.ReadInt32LittleEndian(plain), plain[sizeof(int)..]);
            return true;
        }
    }
}

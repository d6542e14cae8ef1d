/*
 * Tests FrameWriter and FrameReader against a known cipher example and against each other. A frame
 * is an eight-byte header, key index then cipher length, followed by the enciphered packet number
 * and body. Stream joins frames from the writer, and AssertReceived feeds them in chunks to a new
 * reader, draining it after each Append. Other tests build bad or short frames by hand to see
 * whether the reader stops for good or carries on.
 */
namespace Pelanware.Tests.Protocol;

public class FrameTests
{
    // The key, the IV and the first block are those of the AES-256-CBC example of NIST SP 800-38A.
    static readonly PacketCipher _cipher = new(
        Hex.Bytes("603deb1015ca71be2b73aef0857d7781 1f352c073b6108d72d9810a30914dff4"),
        Hex.Bytes("000102030405060708090a0b0c0d0e0f"));

    const string FirstBlock = "f58c4c04d6e5f1ba779eabfb5f7bfbd6";

    readonly FrameWriter _writer = new(_cipher);

    [Fact]
    public void A_frame_is_a_key_index_a_length_and_the_enciphered_number_and_body()
    {
        // The second pass must give the same first block, so the cipher has to start from its IV
        // again for each frame.
        for (var packet = 0; packet < 2; packet++)
        {
            var frame = _writer.Write(BitConverter.ToInt32(Hex.Bytes("6bc1bee2")), Hex.Bytes("2e409f96e93d7e117393172a"));
            Assert.InRange(BitConverter.ToInt32(frame), 0, 249);
            Assert.Equal(Hex.Bytes($"20000000 {FirstBlock}"), frame[4..24]);
            // 4 bytes of number and 12 of body fill one block, so padding adds another: 8 + 32 =
            // 40.
            Assert.Equal(40, frame.Length);
        }

        Assert.Equal(24, _writer.Write(501, null).Length);
    }

    [Fact]
    public void Frames_split_at_every_byte_or_joined_come_out_whole_and_in_order()
    {
        // With the four-byte number the plain lengths are 4, 16 and 191, which need 12, 16 and 1
        // bytes of padding.
        Packet[] sent = [Sample(1, 0), Sample(970112, 12), Sample(6, 187)];
        var stream = Stream(sent);
        for (var cut = 0; cut <= stream.Length; cut++) AssertReceived(sent, [stream[..cut], stream[cut..]]);
        AssertReceived(sent, stream.Chunk(1));
    }

    [Theory]
    [InlineData(1500)]
    [InlineData(32768)]
    public void A_long_stream_survives_with_the_largest_frame_in_it(int chunkSize)
    {
        var small = Enumerable.Range(0, 300).Select(index => Sample(index, index)).ToArray();
        // A body 5 bytes below the limit leaves, after its number, one byte for padding and lands
        // on the limit; one byte more needs a whole extra block and is refused.
        Packet[] sent = [.. small, Sample(121, FrameFormat.MaxCipherLength - 5), .. small];
        AssertReceived(sent, Stream(sent).Chunk(chunkSize));
        Assert.Throws<ProtocolException>(() => _writer.Write(121, new byte[FrameFormat.MaxCipherLength - 4]));
    }

    /// <summary>
    /// F0FFFFFF is -16, a multiple of 16 but negative; 10001000 is 1 MiB + 16; FirstBlock deciphers
    /// to a block ending in 2A, or 42, more than the padding of a 16-byte block can be.
    /// </summary>
    public static TheoryData<string, string> BadFrames => new()
    {
        { "00000000", "not a positive multiple of 16" },
        { "F0FFFFFF", "not a positive multiple of 16" },
        { "0F000000", "not a positive multiple of 16" },
        { "10001000", "over the limit of 1 MiB" },
        { $"10000000 {FirstBlock}", "bad padding" },
    };

    [Theory, MemberData(nameof(BadFrames))]
    public void A_bad_frame_says_why_and_ends_the_stream_after_the_good_ones(string afterKeyIndex, string reason)
    {
        var good = _writer.Write(new R_00_CONNECTED());
        var reader = new FrameReader(_cipher);
        reader.Append([.. good, .. Hex.Bytes($"00000000 {afterKeyIndex}")]);
        Assert.True(reader.TryRead(out _));
        Assert.Contains(reason, Assert.Throws<ProtocolException>(() => reader.TryRead(out _)).Message);

        // Even a good frame no longer gets through once the reader has failed.
        reader.Append(good);
        Assert.Throws<ProtocolException>(() => reader.TryRead(out _));
    }

    [Fact]
    public void A_frame_too_short_for_a_packet_number_is_passed_over_and_the_next_packet_comes_out()
    {
        var reader = new FrameReader(_cipher);
        Packet after = Sample(970112, 12);
        // Both short frames have valid padding but hold 0 and 3 bytes, less than the four of a
        // packet number.
        reader.Append([.. Short([]), .. Short([1, 2, 3]), .. _writer.Write(after.Number, after.Body)]);

        Assert.True(reader.TryRead(out var packet));
        Assert.Equal(after.Number, packet.Number);
        Assert.Equal(after.Body, packet.Body);
        Assert.False(reader.TryRead(out _));
        Assert.Equal(0, reader.Pending);

        reader.Append(Short([]));
        Assert.False(reader.TryRead(out _));
        Assert.Equal(0, reader.Pending);
    }

    /// <summary>
    /// The fixed length of 16 holds for up to 15 plain bytes.
    /// </summary>
    static byte[] Short(byte[] plain) => [.. Hex.Bytes("00000000 10000000"), .. _cipher.Encrypt(plain, 0, plain.Length)];

    static Packet Sample(int number, int length) => new(number, [.. Enumerable.Range(number, length).Select(n => (byte)n)]);

    byte[] Stream(Packet[] packets) => [.. packets.SelectMany(packet => _writer.Write(packet.Number, packet.Body))];

    static void AssertReceived(Packet[] sent, IEnumerable<byte[]> chunks)
    {
        var reader = new FrameReader(_cipher);
        List<Packet> received = [];
        foreach (var chunk in chunks)
        {
            reader.Append(chunk);
            while (reader.TryRead(out var packet)) received.Add(packet);
        }

        Assert.Equal(sent, received, (a, b) => a.Number == b.Number && a.Body.SequenceEqual(b.Body));
        Assert.Equal(0, reader.Pending);
    }
}

using System.Text.Json.Serialization;

namespace Pelanware.Net.Recording;

/// <summary>An entry of a log. A log names each entry's type, and only those listed here are ever built.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "type")]
[JsonDerivedType(typeof(TrackedGamePacketInfo), nameof(TrackedGamePacketInfo))]
[JsonDerivedType(typeof(TrackedThirteenPokerLocalChangeInfo), nameof(TrackedThirteenPokerLocalChangeInfo))]
public abstract class TrackedRecord;

/// <summary>One packet as it was taken from a connection.</summary>
public sealed class TrackedGamePacketInfo : TrackedRecord
{
    public required DateTime packetTime { get; init; }
    public required byte[] body { get; init; }
    public required int packetNumber { get; init; }

    /// <summary>The body in the form that messages are read from, with a fresh cursor each time.</summary>
    [JsonIgnore]
    public ByteBuffer[] byteBuffers => [new ByteBuffer(body)];

    public static TrackedGamePacketInfo Copy(int number, ByteBuffer buffer) =>
        new() { packetTime = Clock.Now, packetNumber = number, body = buffer.array() ?? [] };

    public static TrackedGamePacketInfo Of<T>(T message) where T : ServerMessage, IWireMessage
    {
        var buffer = new ByteBuffer();
        message.get(buffer);
        return Copy(T.PacketNumber, buffer);
    }
}

/// <summary>One move of a card on the Susun board, or the mark of a round's start.</summary>
public sealed class TrackedThirteenPokerLocalChangeInfo : TrackedRecord
{
    public required int myCardIndex { get; init; }
    public required int changeCardIndex { get; init; }
    public SerializableVector3 orgPos { get; init; }
    public int orgDepth { get; init; }
    public bool AutoBtn { get; init; }
    public DateTime localChangeTime { get; init; } = Clock.Now;

    [JsonIgnore]
    public bool IsRoundMark => myCardIndex == -1 && changeCardIndex == -1;
}

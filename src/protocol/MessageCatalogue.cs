namespace Pelanware.Protocol;

/// <summary>One message class, for code that meets packets of any number.</summary>
public sealed record MessageKind(PacketDirection Direction, int Number, string Name, Func<WireMessage> Create);

/// <summary>Every message class by direction and number. The entries are generated from the declarations.</summary>
public static partial class MessageCatalogue
{
    static readonly Dictionary<(PacketDirection, int), MessageKind> _kinds =
        Declared().ToDictionary(kind => (kind.Direction, kind.Number));

    public static IReadOnlyCollection<MessageKind> All => _kinds.Values;

    public static MessageKind? Find(PacketDirection direction, int number) => _kinds.GetValueOrDefault((direction, number));

    /// <summary>Builds the message that a packet holds; null when no class has its number.</summary>
    /// <exception cref="ProtocolException">The body is malformed.</exception>
    public static WireMessage? Read(PacketDirection direction, Packet packet)
    {
        var message = Find(direction, packet.Number)?.Create();
        message?.set([new ByteBuffer(packet.Body)]);
        return message;
    }

    private static partial MessageKind[] Declared();
}

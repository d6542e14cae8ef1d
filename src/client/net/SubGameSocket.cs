namespace Pelanware.Net;

/// <summary>The connection to a room server. What is sent while it is down is lost.</summary>
public static class SubGameSocket
{
    static SubGameSocket() => Statics.Remember(typeof(SubGameSocket));

    public const int FirstCounter = 12121;

    /// <summary>How many packets may wait for the main thread before the receiver waits too.</summary>
    public const int MAX_QUEUE = 100;

    public static Connection Connection { get; } = new("room", FirstCounter, MAX_QUEUE);

    /// <summary>The number and plain length of the packet being handled.</summary>
    public static int[] m_iData { get; } = new int[2];

    /// <summary>The body of the packet being handled, which every room handler reads.</summary>
    public static ByteBuffer[] m_bytebuffer { get; } = [new ByteBuffer()];

    /// <summary>The last connect failed.</summary>
    public static bool m_bfaileMsg { get; set; }

    public static ref int __IDX => ref Connection.Counter;
    public static bool isActive => Connection.IsActive;
    public static bool m_bdisMessage => Connection.DropNoticed;

    public static bool Connect(string serverIP, int iPort)
    {
        m_bfaileMsg = !Connection.Connect(serverIP, iPort);
        return !m_bfaileMsg;
    }

    public static bool GetDisconnect() => Connection.IsDisconnected;

    public static bool GetPacket(int[] iData, ByteBuffer[] bytebuffer) => Connection.Take(iData, bytebuffer[0]);

    public static void WritePacket(int iProtocol, byte[]? pPacket, int iPacketLength) => Connection.Write(iProtocol, pPacket);

    public static void End() => Connection.End();

    public static void ClearResource()
    {
        Connection.Release();
        m_bfaileMsg = false;
    }
}

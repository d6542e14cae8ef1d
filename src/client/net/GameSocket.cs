using System.Buffers.Binary;

namespace Pelanware.Net;

/// <summary>A lobby request that was made while the connection was down.</summary>
public sealed record DELAYPACKET(int m_nProtocol, byte[]? m_pPacket, int m_nPacketLength);

/// <summary>The connection to the lobby server. It holds the requests that are made while it is down.</summary>
public static class GameSocket
{
    public const int FirstCounter = 154321;

    // Packets. One is handled in a frame, so a server that sends faster has to be held back.
    const int MostWaiting = 256;

    static readonly List<DELAYPACKET> _listDelayPacket = [];

    static GameSocket()
    {
        Connection.Ended += Forget;
        Statics.Remember(typeof(GameSocket));
    }

    public static Connection Connection { get; } = new("lobby", FirstCounter, MostWaiting) { KeepsLeftOver = true };

    public static ref int __IDX => ref Connection.Counter;
    public static bool isActive => Connection.IsActive;
    public static bool m_bdisMessage => Connection.DropNoticed;

    public static bool Connect(string serverIP, int iPort) => Connection.Connect(serverIP, iPort);

    public static bool GetDisconnect() => Connection.IsDisconnected;

    public static bool GetPacket(int[] iData, ByteBuffer[] bytebuffer) => Connection.Take(iData, bytebuffer[0]);

    /// <summary>Sends a request; while the connection is down, holds it and asks the web API where to connect.</summary>
    public static void WritePacket(int iProtocol, byte[]? pPacket, int iPacketLength)
    {
        if (isActive)
        {
            Connection.Write(iProtocol, pPacket);
            return;
        }
        AddDelayPacket(iProtocol, pPacket, iPacketLength);
        webConnectInfo.Instance?.GetConnectInfo(cGlobalInfos._g_strLoginID);
    }

    public static void AddDelayPacket(int nProtocol, byte[]? byteBuffer, int nPacketLenth) =>
        _listDelayPacket.Add(new DELAYPACKET(nProtocol, byteBuffer, nPacketLenth));

    public static void ClearDelayPacket() => _listDelayPacket.Clear();

    /// <summary>Sends the oldest held request with a fresh counter; the others wait for the next call.</summary>
    public static void SendDelayPacket()
    {
        if (_listDelayPacket is not [var held, ..])
            return;
        _listDelayPacket.RemoveAt(0);
        if (held.m_pPacket is { Length: >= sizeof(int) })
            BinaryPrimitives.WriteInt32LittleEndian(held.m_pPacket, __IDX++);
        WritePacket(held.m_nProtocol, held.m_pPacket, held.m_nPacketLength);
    }

    /// <summary>Closes the connection. Held requests are dropped even when it was down already.</summary>
    public static void End()
    {
        Connection.End();
        Forget();
    }

    public static void ClearResource()
    {
        Connection.Release();
        Forget();
    }

    static void Forget()
    {
        ClearDelayPacket();
        cSocketProcess._bProcessPing = false;
    }
}

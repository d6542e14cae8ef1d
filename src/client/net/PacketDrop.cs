namespace Pelanware.Net;

/// <summary>
/// What becomes of a packet that cannot be read, or that names what the scene does not have: it is dropped with a warning,
/// since the fault is the server's.
/// </summary>
public static class PacketDrop
{
    public static bool Applies(Exception error) => error is ProtocolException or SkipException;

    public static void Warn(int number, Exception error) => Log.Warning($"Packet {number} is dropped: {error.Message}");
}

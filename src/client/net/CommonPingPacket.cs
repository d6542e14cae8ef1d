namespace Pelanware.Net;

/// <summary>The room server's answer to a ping: the only packet that shows it to be alive.</summary>
public sealed class CommonPingPacket : PacketHandler<R_97_PING>
{
    protected override void Handle(R_97_PING message) => PacketManager.Instance.pingReqCheck = 0;
}

namespace Pelanware.Lobby.Panels.Gifts;

/// <summary>Either gift box, which open under the same id: both take a gift of the newer kind.</summary>
public interface IGiftBox
{
    void Receive(R_00_SUCC_RECEIVEGIFT02 rec);
}

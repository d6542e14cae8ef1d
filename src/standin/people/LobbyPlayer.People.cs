namespace Pelanware.StandIn.Lobby;

public sealed partial class LobbyPlayer
{
    /// <summary>Rings when the player has lingered in a game's lobby.</summary>
    internal Alarm? Advice { get; set; }
}

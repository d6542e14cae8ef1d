namespace Pelanware.Lobby.Crowd;

/// <summary>A player who is in the lobby, on a portrait or waiting for one. Without a record it stands for nobody.</summary>
public sealed class CrowdInfo(st00_LOBBYUSER01? info = null)
{
    public st00_LOBBYUSER01? _info => info;
    public string nick => info?.szNICK ?? "";

    /// <summary>The fade-in has finished.</summary>
    public bool bEnable { get; set; }

    /// <summary>A portrait has taken the player, and not yet let them go.</summary>
    public bool bPlaying { get; set; }

    public bool GetEnable => bEnable || bPlaying;
}

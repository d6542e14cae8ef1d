namespace Pelanware.Lobby.Main.MainRenewal;

/// <summary>How far a list row shifts a game's logo sideways.</summary>
public sealed record GameLogoPostionInfo(string code, float offset);

namespace Pelanware.Net;

/// <summary>Marks an object as one game's own: in every other game's scene it is switched off at the start.</summary>
public sealed class GameCodeChecker : Component
{
    public required string m_gameCode { get; init; }

    public bool check(string gameCode) => m_gameCode == gameCode;
}

namespace Pelanware.StandIn.Lobby.Games;

/// <summary>What a game's lobby offers: its table sizes, its rule variants and the gold that a seat takes.</summary>
public sealed record GameOffer
{
    /// <summary>The two-digit game code.</summary>
    public required string Code { get; init; }

    /// <summary>The table sizes. The first serves a player who takes any.</summary>
    public required IReadOnlyList<int> Seats { get; init; }

    /// <summary>The rule variants. They are numbered from 1, since 0 stands for any.</summary>
    public IReadOnlyList<(string English, string Myanmar)> Options { get; init; } = [("Standard", "ပုံမှန်")];

    /// <summary>How many stakes a player must hold to sit down.</summary>
    public int EntryAntes { get; init; } = 20;

    public long LeastGold(long ante) => ante * EntryAntes;
}

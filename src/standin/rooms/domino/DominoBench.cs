using Pelanware.Protocol.Domino;

namespace Pelanware.StandIn.Rooms.Domino;

/// <summary>A domino table of four, from the deal until the chain has grown long or the round is won.</summary>
sealed record DominoBench() : TableBench(
    "domino", "07", Seats: 4, (int)GAME_STEP_37.IS_DIVIDE, (int)GAME_STEP_37.IS_SHOW_WINNER, "a long chain",
    Rule: (int)_emRULE_37._DRAW, Longest: 120, Afterwards: 1)
{
    const int LongChain = 18;

    public override bool IsOver(GameTable table) =>
        ((DominoTable)table).Chain.Played.Count >= LongChain || table.CurrentStep >= End;
}

using Pelanware.Protocol.Domino;

namespace Pelanware.StandIn.Rooms.Domino;

/// <summary>A domino table of four, from the deal until the chain has grown long or the round is won.</summary>
sealed class DominoBench : TableBench
{
    const int LongChain = 18;

    public override string Name => "domino";
    public override string Code => "07";
    public override int Seats => 4;
    public override int Rule => (int)_emRULE_37._DRAW;
    public override int Dealt => (int)GAME_STEP_37.IS_DIVIDE;
    public override int End => (int)GAME_STEP_37.IS_SHOW_WINNER;
    public override string Ending => "a long chain";
    public override double LongestPlay => 120;
    public override double Afterwards => 1;

    public override bool IsOver(GameTable table) =>
        ((DominoTable)table).Chain.Played.Count >= LongChain || table.CurrentStep >= End;
}

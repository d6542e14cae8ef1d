using Pelanware.Protocol.Show;

namespace Pelanware.StandIn.Rooms.Show;

/// <summary>A full Show table, through one hand from the blinds to the payout of its pot.</summary>
sealed class ShowBench : TableBench
{
    public override string Name => "show";
    public override string Code => "04";
    public override int Seats => 5;
    public override int Dealt => (int)GAMESTEP_SHOW.IS_BLIND_BETTING;
    public override int End => (int)GAMESTEP_SHOW.IS_GAME_END;
    public override string Ending => "the hand's end";
}

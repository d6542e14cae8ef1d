using Pelanware.Protocol.Shan;

namespace Pelanware.StandIn.Rooms.Shan;

/// <summary>A Shan table of nine, from the bets to the payout.</summary>
sealed class ShanBench : TableBench
{
    public override string Name => "shan";
    public override string Code => "01";
    public override int Seats => 9;
    public override int Dealt => (int)E_GAMESTEP.IS_BETTING;
    public override int End => (int)E_GAMESTEP.IS_GAME_END;
    public override string Ending => "the payout";
    public override double Patience => 60;
}

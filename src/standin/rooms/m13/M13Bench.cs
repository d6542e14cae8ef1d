using Pelanware.Protocol.M13;

namespace Pelanware.StandIn.Rooms.M13;

/// <summary>An M13 table of five, from the tax bet through a whole round.</summary>
sealed class M13Bench : TableBench
{
    public override string Name => "m13";
    public override string Code => "08";
    public override int Seats => 5;
    public override int Dealt => (int)EM13Step.IS_DIVIDE_WAIT;
    public override int End => (int)EM13Step.IS_GAME_END;
    public override string Ending => "the round's end";
    public override double LongestPlay => 240;
}

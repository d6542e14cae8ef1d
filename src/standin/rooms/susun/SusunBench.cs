using Pelanware.Protocol.Susun;

namespace Pelanware.StandIn.Rooms.Susun;

/// <summary>A Susun table of four, from the deal through the arrangement to the final money.</summary>
sealed class SusunBench : TableBench
{
    public override string Name => "susun";
    public override string Code => "05";
    public override int Seats => 4;
    public override int Dealt => (int)ESusunStep.IS_DIVIDE;
    public override int End => (int)ESusunStep.IS_STOP_WAIT;
    public override string Ending => "the round's end";
}

using Pelanware.Desktop.Driving;
using Pelanware.Protocol.Susun;

namespace Pelanware.Desktop.Bench;

/// <summary>A guest in automatic play at a Susun table of four, from the deal through the arrangement to the final money.</summary>
[Bench("susun")]
sealed class FullSusunTable : GameTableBench
{
    protected override string Code => "05";
    protected override int Seats => 4;
    protected override CONFIGIDX LobbyShown => CONFIGIDX.POKER13_LOBBY_FIRST;
    protected override int Dealt => (int)ESusunStep.IS_DIVIDE;

    public override void Play(Driver driver) => AwaitStep(driver, (int)ESusunStep.IS_STOP_WAIT, "the round's end", Patience);
}

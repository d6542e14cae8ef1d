using Pelanware.Desktop.Driving;
using Pelanware.Protocol.Boogyi;

namespace Pelanware.Desktop.Bench;

/// <summary>A guest in automatic play at a Boogyi table of seven, from the deal through the banker's call to the payout.</summary>
[Bench("boogyi")]
sealed class FullBoogyiTable : GameTableBench
{
    protected override string Code => "06";
    protected override int Seats => 7;
    protected override CONFIGIDX LobbyShown => CONFIGIDX.BOOGYI_LOBBY_FIRST;
    protected override int Dealt => (int)EBoogyiStep.IS_DIVIDE;

    public override void Play(Driver driver) => AwaitStep(driver, (int)EBoogyiStep.IS_GAME_END, "the payout", Patience);
}

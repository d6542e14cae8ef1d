using Pelanware.Desktop.Driving;
using Pelanware.Protocol.Show;

namespace Pelanware.Desktop.Bench;

/// <summary>A guest at a full Show table on automatic play, through one hand from the blinds to the payout of its pot.</summary>
[Bench("show")]
sealed class FullShowTable : GameTableBench
{
    protected override string Code => "04";
    protected override int Seats => 5;
    protected override CONFIGIDX LobbyShown => CONFIGIDX.SHOW_LOBBY_FIRST;
    protected override int Dealt => (int)GAMESTEP_SHOW.IS_BLIND_BETTING;

    public override void Play(Driver driver) => AwaitStep(driver, (int)GAMESTEP_SHOW.IS_GAME_END, "the hand's end", Patience);
}

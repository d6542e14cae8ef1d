using Pelanware.Desktop.Driving;
using Pelanware.Protocol.M13;

namespace Pelanware.Desktop.Bench;

/// <summary>A guest in automatic play at an M13 table of five, from the tax bet through a whole round.</summary>
[Bench("m13")]
sealed class FullM13Table : GameTableBench
{
    const double LongestRound = 240;

    protected override string Code => "08";
    protected override int Seats => 5;
    protected override CONFIGIDX LobbyShown => CONFIGIDX.M13_LOBBY_FIRST;
    protected override int Dealt => (int)EM13Step.IS_DIVIDE_WAIT;

    public override void Play(Driver driver) => AwaitStep(driver, (int)EM13Step.IS_GAME_END, "the round's end", LongestRound);
}

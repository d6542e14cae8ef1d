using Pelanware.Desktop.Driving;
using Pelanware.Protocol.Domino;
using Pelanware.StandIn.Rooms.Domino;

namespace Pelanware.Desktop.Bench;

/// <summary>A guest at a domino table of four on automatic play, from the deal until the chain has grown long.</summary>
[Bench("domino")]
sealed class FullDominoTable : GameTableBench
{
    const int LongChain = 18;
    const double LongestRound = 120;

    protected override string Code => "07";
    protected override int Seats => 4;
    protected override int Rule => (int)_emRULE_37._DRAW;
    protected override CONFIGIDX LobbyShown => CONFIGIDX.DOMINO_LOBBY_FIRST;
    protected override int Dealt => (int)GAME_STEP_37.IS_DIVIDE;

    public override void Play(Driver driver)
    {
        Doing = "playing";
        var chain = ((DominoTable)Table!).Chain;
        driver.RunUntil(() => chain.Played.Count >= LongChain || Table.CurrentStep >= (int)GAME_STEP_37.IS_SHOW_WINNER, LongestRound);
        driver.Run(1);
    }
}

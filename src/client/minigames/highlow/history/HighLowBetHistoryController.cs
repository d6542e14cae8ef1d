/*
 * Two paths fill the list: OnMyHistory replaces it with the server's entries, and AddHistory puts
 * a finished round on top, built from its money message and the static dice and stake of the game.
 */
namespace Pelanware.Minigames.HighLow;

/// <summary>The player's own results, newest first: a list from the server, and each round that ends meanwhile.</summary>
public sealed class HighLowBetHistoryController : BaseController<st00_BET_RESULT_HIS>
{
    public required SceneObject nolist { get; init; }
    public required Func<long> gameNumber { get; init; }

    public void OnMyHistory(R_00_MINI_BET_RESULT_HIS rec)
    {
        nolist.SetActive(rec.lHIS.Count == 0);
        CellData = [.. rec.lHIS];
    }

    public void AddHistory(R_00_DS_RESULT_MONEY rec)
    {
        var number = gameNumber();
        // A round already listed, whether by the server or by an earlier call, is not added again.
        if (CellData.Exists(entry => entry.stGAME_IDX.Value == number))
            return;
        var side = HighLowGame.lastDiceResult is { } dice && HighLowGame.IsLow(dice.nSCORE) ? 1 : 2;
        var (result, stake) = (rec.stRESULTMONEY.Value, HighLowMainPad.betMoney);
        // With a stake of 100, a result of 195 under code 1 lists 95, and a result of 100 under
        // code 2 lists -100.
        var amount = rec.nWINLOSE switch
        {
            2 => -result,
            1 => result - stake,
            _ => 0,
        };
        QNLogger.Log($"[AddHistory] nWINLOSE : {rec.nWINLOSE}, resultPos : {side}, ResultMoney : {result}, BetMoney : {stake}");
        // The stake is cleared only after amount has been worked out from it.
        HighLowMainPad.betMoney = 0;
        nolist.SetActive(false);
        CellData = [new st00_BET_RESULT_HIS { stGAME_IDX = number, szDATE = rec.szTIME, nWINTYPE = side, stRESULT_MONEY = amount }, .. CellData];
    }

    protected override void OnEnabled() => ReloadData(isReset: true);
}

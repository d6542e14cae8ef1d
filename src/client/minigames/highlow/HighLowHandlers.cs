using Pelanware.Lobby.Main;
using Pelanware.Lobby.Panels.Rewards;
using Pelanware.Minigames.HighLow.Dice;

namespace Pelanware.Minigames.HighLow;

// The round's messages. The handlers live under the lobby's dispatcher for the life of the process, so each reaches the
// popup, the lobby button and the dice as they are now, never as they were when it was made.

/// <summary>A round begins.</summary>
[LobbyHandler]
public sealed class HighLow_GameStart : PacketHandler<R_00_DS_GAMESTART>
{
    protected override void Handle(R_00_DS_GAMESTART message)
    {
        if (HighLowButton.IsExist)
        {
            HighLowButton.Instance.SetStart();
            HighLowButton.Instance.SetCounter(message.nSEC);
        }
        HighLowMain.Open?.GameStart(message);
        if (DiceRollerScript.IsExist)
            DiceRollerScript.Instance.PlayDiceIdle();
        if (ForwardCanvasManager.IsExist)
            ForwardCanvasManager.Instance.Clear();
        HighLowGame.lastDiceResult?.clear();
    }
}

/// <summary>A second of the countdown.</summary>
[LobbyHandler]
public sealed class HighLow_Time : PacketHandler<R_00_DS_SEC>
{
    protected override void Handle(R_00_DS_SEC message)
    {
        HighLowMain.Open?.Timer(message);
        if (HighLowButton.IsExist)
            HighLowButton.Instance.SetCounter(message.nSEC);
    }
}

/// <summary>
/// The game opens with the round as it stands. The button's press lock has kept a second tap from asking again while the answer
/// was on its way; with the answer in, a tap after the board closes asks afresh, however soon it comes.
/// </summary>
[LobbyHandler]
public sealed class HighLow_GameInfo : PacketHandler<R_00_DS_GAMEINFO>
{
    protected override void Handle(R_00_DS_GAMEINFO message)
    {
        Loading.Off();
        PelanSceneManager.ButtonLock = false;
        PopupManager.Instance.Open(HighLowMain.Id, message, block: true);
        FaceBookEventLogger.LogGameEnter(HighLowReq.gameCode);
    }
}

/// <summary>The dice of the round. The sum reaches the histories once they have come to rest.</summary>
[LobbyHandler]
public sealed class HighLow_ResultDice : PacketHandler<R_00_DS_RESULT_DICE>
{
    protected override void Handle(R_00_DS_RESULT_DICE message)
    {
        HighLowGame.lastDiceResult = message;
        var open = HighLowMain.Open;
        open?.DiceResult(message);
        if (DiceRollerScript.IsExist)
            DiceRollerScript.Instance.PlayThrowDice(message);
        if (HighLowButton.IsExist)
            HighLowButton.Instance.SetResult(message);
        StartRoutine(ResultDiceRoutine(message));
        if (open is not null && HighLowMainPad.IsExist)
            HighLowMainPad.Instance.AudioBgTween(0.1f, 1);
    }

    IEnumerator ResultDiceRoutine(R_00_DS_RESULT_DICE rec)
    {
        if (!DiceRollerScript.IsExist)
            yield break;
        while (DiceRollerScript.IsExist && DiceRollerScript.Instance.isRolling)
            yield return DiceGround.NextStep;
        if (HighLowMain.Open is not null && HighLowMainPad.IsExist
            && HighLowMainPad.Instance.miniHistory.GetInfoIdxList().Contains(rec.stGAME_IDX.Value))
            yield break;
        HighLowGame.Enqueue(rec.nSCORE);
        HighLowGame.DiceResultEnd(rec);
    }
}

/// <summary>The player's result of the round.</summary>
[LobbyHandler]
public sealed class HighLow_ResultMoney : PacketHandler<R_00_DS_RESULT_MONEY>
{
    protected override void Handle(R_00_DS_RESULT_MONEY message)
    {
        if (HighLowMain.Open is { } open)
        {
            open.ResultMoney(message);
        }
        else
        {
            if (HighLowButton.IsExist)
                HighLowButton.Instance.StartRoutine(HighLowButton.Instance.ResultGoldRoutine(message));
            if (ForwardCanvasManager.IsExist)
                ForwardCanvasManager.Instance.ShowResult(message);
        }
        MainTopProfile.ShowGold(message.stHAVEMONEY.Value);
    }
}

/// <summary>The past rounds.</summary>
[LobbyHandler]
public sealed class HighLow_History : PacketHandler<R_00_DS_HISTORY>
{
    protected override void Handle(R_00_DS_HISTORY message) => HighLowMain.Open?.History(message);
}

/// <summary>The ranking of the bettors.</summary>
[LobbyHandler]
public sealed class HighLow_Rank : PacketHandler<R_00_DS_RANK>
{
    protected override void Handle(R_00_DS_RANK message) => HighLowMain.Open?.Rank(message);
}

/// <summary>The round's bets so far.</summary>
[LobbyHandler]
public sealed class HighLow_BetList : PacketHandler<R_00_DS_BETLIST>
{
    protected override void Handle(R_00_DS_BETLIST message) => HighLowMain.Open?.BetList(message);
}

/// <summary>The player's bet was taken: the lobby's gold drops by it at once.</summary>
[LobbyHandler]
public sealed class HighLow_Bet : PacketHandler<R_00_DS_BET>
{
    protected override void Handle(R_00_DS_BET message)
    {
        QNLogger.Log("R_00_DS_BET...");
        HighLowMain.Open?.Bet(message);
        if (cGlobalInfos._g_pacMainMyInfo is { } me)
            MainTopProfile.ShowGold(me.nMYMONEY - message.stBET.stBETMONEY.Value);
    }
}

/// <summary>Bets of everyone, placed since the last such message.</summary>
[LobbyHandler]
public sealed class HighLow_OtherBet : PacketHandler<R_00_DS_OTHERBET>
{
    protected override void Handle(R_00_DS_OTHERBET message) => HighLowMain.Open?.OtherBet(message);
}

/// <summary>The new state of the player's bet: how much of it is matched.</summary>
[LobbyHandler]
public sealed class HighLow_BetChange : PacketHandler<R_00_DS_BETCHANGE>
{
    protected override void Handle(R_00_DS_BETCHANGE message)
    {
        QNLogger.Log("R_00_DS_BETCHANGE...");
        HighLowMain.Open?.BetChange(message);
    }
}

/// <summary>A player of the game reached a new level.</summary>
[LobbyHandler]
public sealed class HighLow_Levelup : PacketHandler<R_00_LEVELUP>
{
    protected override void Handle(R_00_LEVELUP message)
    {
        QNLogger.Log("R_00_LEVELUP...");
        HighLowMain.Open?.Levelup(message);
    }
}

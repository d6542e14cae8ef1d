using System.Globalization;
using Pelanware.Lobby.Panels.Rewards;
using Pelanware.Minigames.HighLow.Dice;

namespace Pelanware.Minigames.HighLow;

/// <summary>
/// The board of the popup: the round's number, each side's total and bettors, the player's own stake, gold and countdown,
/// and the bets of the others as they fly in. The server decides everything; the board shows what it is told.
/// </summary>
public sealed partial class HighLowMainPad : MonoSingleton<HighLowMainPad>
{
    static HighLowMainPad() => Statics.Remember(typeof(HighLowMainPad));

    public const int Low = 1, High = 2;

    /// <summary>The player's whole stake in the round.</summary>
    public static long betMoney { get; set; }

    public required Label lbGameNumber { get; init; }
    public required Label highPeople { get; init; }
    public required Label lowPeople { get; init; }
    public required Label highAll { get; init; }
    public required Label lowAll { get; init; }
    public required HighLowBettingView highBet { get; init; }
    public required HighLowBettingView lowBet { get; init; }
    public required HighLowMyBet myBetPanel { get; init; }
    public required HighlowBetButton betButtons { get; init; }
    public required HighLowCounter mainCounter { get; init; }
    public required Label mygold { get; init; }
    public required HighLowMiniHistory miniHistory { get; init; }
    public required HIghLowResultNumber resultNumber { get; init; }
    public required HighlowSpineController effects { get; init; }
    public required HighLowCoinEffect coins { get; init; }
    public required HighLowLevelup levelup { get; init; }
    public required SceneObject diceSlot { get; init; }
    public required SceneObject plusPos { get; init; }
    public required SoundChannel audioBG { get; init; }

    public long gameNumber { get; private set; } = -1;
    public long reqHistoryNumber { get; private set; } = -1;
    public long reqRankingNumber { get; private set; } = -1;
    public float numberRollingTime { get; init; } = 0.2f;

    string _myNick = "";

    public void OnStart(R_00_DS_GAMEINFO rec)
    {
        if (rec.nSEC != 0)
            mainCounter.SetNumber(rec.nSEC);
        else
            mainCounter.Clear();
        HighLowGame.step = rec.nSTEP;
        if (ForwardCanvasManager.IsExist)
            ForwardCanvasManager.Instance.Show(true);
        ShowGameNumber(rec.stGAME_IDX.Value);
        (_highAll, _lowAll) = (rec.stHI.stTOTAL.Value, rec.stLOW.stTOTAL.Value);
        // The counts start from the server's, so that the next bet adds one to them and not to nothing.
        (_highPeople, _lowPeople) = (rec.stHI.nBETCOUNT, rec.stLOW.nBETCOUNT);
        highAll.Text = NumberUtil.ToNumberString(_highAll);
        lowAll.Text = NumberUtil.ToNumberString(_lowAll);
        highPeople.Text = _highPeople.ToString(CultureInfo.InvariantCulture);
        lowPeople.Text = _lowPeople.ToString(CultureInfo.InvariantCulture);
        HighLowGame.MyGold = rec.stHAVEMONEY.Value;
        _myNick = rec.szNICK;

        var side = 0;
        betMoney = 0;
        foreach (var (view, info, position) in new[] { (highBet, rec.stHI, High), (lowBet, rec.stLOW, Low) })
        {
            var (bet, book) = (info.stUSERBET.stTOTAL.Value, info.stUSERBET.stBOOKING.Value);
            view.SetBetInfo(bet, book);
            if (bet + book != 0)
                (side, betMoney) = (position, bet + book);
        }
        myBetPanel.Initialize(rec.lBTNS, side, rec.nSTEP);
        PlayMusic();

        After(0.1f, () =>
        {
            if (rec.nSTEP == (int)EHighLowStep.IS_BET_WAIT && DiceRollerScript.IsExist)
                DiceRollerScript.Instance.SetIdle();
        });
        After(0.1f, () => ShowKeptResult(rec, side));
    }

    public void OnGameStart(R_00_DS_GAMESTART rec)
    {
        TimeContainer.Clear("ResultDiceRoutine");
        TimeContainer.Clear("ResultRoutine");
        mainCounter.SetNumber(rec.nSEC);
        ShowGameNumber(rec.stGAME_IDX.Value);
        AudioBgTween(0.5f, 1);
        betButtons.SetBtns(true);
        betMoney = 0;
        myBetPanel.Clear();
    }

    public void OnTimer(R_00_DS_SEC rec)
    {
        mainCounter.SetNumber(rec.nSEC);
        ClearStuff();
    }

    /// <summary>Clears the sum, and sends the dice that have not landed back to their idle.</summary>
    public void ClearStuff()
    {
        resultNumber.StartRoutine(resultNumber.ClearRoutine());
        if (DiceRollerScript.IsExist)
            DiceRollerScript.Instance.CheckAndSetIdle();
    }

    public void OnBetList(bool isOn)
    {
        if (isOn)
            HighLowReq.BetList();
    }

    public void OnHistory(bool isOn)
    {
        if (!isOn || reqHistoryNumber == gameNumber)
            return;
        reqHistoryNumber = gameNumber;
        MiniReq.BetResultHistory(HighLowReq.gameCode);
    }

    public void OnRanking(bool isOn)
    {
        if (!isOn || reqRankingNumber == gameNumber)
            return;
        reqRankingNumber = gameNumber;
        HighLowReq.Rank();
    }

    /// <summary>Leaves the game; the board says so again as it goes, which the server takes calmly.</summary>
    public void OnClose()
    {
        MiniReq.Close(HighLowReq.gameCode);
        GameClear();
        PopupManager.Instance.Close(HighLowMain.Id);
    }

    protected override void OnEnabled()
    {
        if (cSocketProcess._g_Instance is { IsAlive: true } dispatcher)
            dispatcher.onSocketEnd += OnClose;
        PelanSceneManager.onSceneMoveStart += OnClose;
        HighLowGame.onDiceResultEnd += OnResult;
        if (DiceRollerScript.IsExist)
            DiceRollerScript.Instance.ShowIn(diceSlot);
    }

    protected override void OnStart() => StartRoutine(OtherBetPump());

    protected override void OnDisabled()
    {
        if (cSocketProcess._g_Instance is { IsAlive: true } dispatcher)
            dispatcher.onSocketEnd -= OnClose;
        PelanSceneManager.onSceneMoveStart -= OnClose;
        HighLowGame.onDiceResultEnd -= OnResult;
        if (DiceRollerScript.IsExist)
            DiceRollerScript.Instance.Hide();
        if (ForwardCanvasManager.IsExist)
        {
            ForwardCanvasManager.Instance.Show(false);
            ForwardCanvasManager.Instance.SetBetPos(myBetPanel._betPos);
        }
        MiniReq.Close(HighLowReq.gameCode);
    }

    // Focus comes and goes with every other window; only a return from being minimised leaves the game.
    protected override void OnPause(bool paused)
    {
        if (!paused)
            OnClose();
    }

    void ShowGameNumber(long number)
    {
        gameNumber = number;
        lbGameNumber.Text = "#" + number.ToString(CultureInfo.InvariantCulture);
    }

    // At the dice or just after them, the sum of this round is shown at once; the sum of another round is not.
    void ShowKeptResult(R_00_DS_GAMEINFO rec, int side)
    {
        if (side != 0)
            effects.InitBetPos(side);
        if (rec.nSTEP is not ((int)EHighLowStep.IS_DICE_RESULT or (int)EHighLowStep.IS_DICE_RESULT_WAIT))
            return;
        if (DiceGround.IsExist)
            DiceGround.Instance.StopSpin();
        if (DiceBackPanel.IsExist)
            DiceBackPanel.Instance.Stop();
        effects.InitBase();
        if (DiceRollerScript.IsExist && DiceRollerScript.Instance.isRolling)
            return;
        if (HighLowGame.lastDiceResult is { } kept && kept.stGAME_IDX.Value == rec.stGAME_IDX.Value && kept.nSCORE > 0)
        {
            resultNumber.SetResultNum(kept.nSCORE);
            // The history that came with the opening may hold this round already.
            if (!miniHistory.GetInfoIdxList().Contains(kept.stGAME_IDX.Value))
                HighLowGame.Enqueue(kept.nSCORE);
            HighLowGame.DiceResultEnd(kept);
        }
    }
}

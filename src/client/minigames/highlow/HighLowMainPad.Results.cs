using Pelanware.Lobby.Panels.Rewards;
using Pelanware.Minigames.HighLow.Dice;

namespace Pelanware.Minigames.HighLow;

// The end of a round: the dice, the win, the player's gold, and the board made ready for the next round.
public sealed partial class HighLowMainPad
{
    const float ResultDelay = 1.5f, LoudVolume = 0.5f;

    /// <summary>Where a loss flies from when the player bet on neither side.</summary>
    static readonly Vector3 NoSide = new(1, 1, 1);

    public void OnDiceRoll(R_00_DS_RESULT_DICE rec)
    {
        StartRoutine(effects.PlayStartEff(myBetPanel._betPos));
        if (DiceBackPanel.IsExist)
            DiceBackPanel.Instance.Fast();
    }

    /// <summary>The dice are at rest: the winning side lights up a moment later, also should the board close meanwhile.</summary>
    public void OnResult(R_00_DS_RESULT_DICE rec)
    {
        var (spine, number) = (effects, resultNumber);
        if (!DiceRollerScript.IsExist)
            return;
        DiceRollerScript.Instance.After(ResultDelay, () =>
        {
            if (!spine.IsAlive)
                return;
            spine.PlayWinEff(HighLowGame.IsLow(rec.nSCORE));
            if (HighLowMain.Open is null)
                return;
            SoundManager.Instance.PlaySound("HL_Result");
            number.SetResultNum(rec.nSCORE);
        });
    }

    public void OnResultMoney(R_00_DS_RESULT_MONEY rec) => StartRoutine(ResultRoutine(rec));

    public IEnumerator ResultRoutine(R_00_DS_RESULT_MONEY rec)
    {
        var overlay = ForwardCanvasManager.IsExist ? ForwardCanvasManager.Instance : null;
        var money = rec.stRESULTMONEY.Value;
        if (rec.nWINLOSE == 2 && overlay is not null)
        {
            var from = myBetPanel._betPos switch
            {
                High => highBet.Owner.Position,
                Low => lowBet.Owner.Position,
                _ => NoSide,
            };
            yield return overlay.ShowResultGold(-money, from, mygold.Owner.Position);
        }
        else if (rec.nWINLOSE == 1 && overlay is not null)
        {
            SoundManager.Instance.PlaySound("HL_Win");
            yield return overlay.ShowResultGold(money, plusPos.Position, mygold.Owner.Position);
        }
        else
        {
            yield return Wait.Seconds(0.001f);
        }
        highBet.CountDown(numberRollingTime);
        lowBet.CountDown(numberRollingTime);
        CC.NumberTween(mygold, rec.stHAVEMONEY.Value, numberRollingTime);
        HighLowGame.myGold = rec.stHAVEMONEY.Value;
    }

    public void OnLevelup(R_00_LEVELUP rec) => levelup.Play(rec);

    /// <summary>Totals, counts, the player's stake and the sum go back to nothing for the next round.</summary>
    public void GameClear()
    {
        foreach (var label in (Label[])[highAll, lowAll, highPeople, lowPeople])
            label.Text = "0";
        highBet.Clear();
        lowBet.Clear();
        resultNumber.StartRoutine(resultNumber.ClearRoutine());
        (_lowPeople, _highPeople, _lowAll, _highAll) = (0, 0, 0, 0);
        m_otherBetInfoQueue = new();
        effects.PlayIdle();
    }

    /// <summary>Fades the game's music to a volume, a little each frame.</summary>
    public void AudioBgTween(float endVol, float time) => StartRoutine(AudioBgRoutine(endVol, time));

    IEnumerator AudioBgRoutine(float endVol, float time)
    {
        if (audioBG.Volume == endVol)
            yield break;
        var start = audioBG.Volume;
        for (var t = 0f; t < 1;)
        {
            t = Math.Min(1, t + Clock.Delta / time);
            audioBG.Volume = float.Lerp(start, endVol, t);
            yield return null;
        }
    }

    void PlayMusic()
    {
        if (SoundClip.Get("HL_BGM") is { } music && !audioBG.IsPlaying)
            audioBG.Loop(music);
        if (Config.getInt(CONFIGIDX.SOUND_BGM) != 0)
        {
            audioBG.Volume = 0;
            AudioBgTween(LoudVolume, 1);
        }
        else
        {
            audioBG.Muted = true;
        }
    }
}

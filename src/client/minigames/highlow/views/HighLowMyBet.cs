namespace Pelanware.Minigames.HighLow;

/// <summary>
/// The stake panel: chips add to a stake, never past the gold that the player has, and a side's button bets it. It goes down
/// by itself while the dice and results are shown, and the player may put it away and back while bets are taken.
/// </summary>
public sealed class HighLowMyBet : Component
{
    const int Low = 1;

    public required Label currentGoldLabel { get; init; }
    public required IReadOnlyList<Label> betLabelList { get; init; }
    public required IReadOnlyList<Button> betButtonList { get; init; }
    public required HighlowBetButton betButtons { get; init; }
    public required SceneObject panel { get; init; }
    public required AlphaGroup fade { get; init; }

    /// <summary>The player's handle that puts the panel away or brings it back; it stays where it is.</summary>
    public required Button onOffButton { get; init; }
    public Vector2 activePosition { get; init; }
    public Vector2 hidePosition { get; init; }
    public float betCoolTime { get; init; } = 1;

    long[] betGoldList = [];
    bool m_lock, _shown = true;
    bool? _roundShows;
    string[] _looks = [];
    Task? _reading;

    public long currentGold { get; private set; }

    /// <summary>The side that the player bet on: 0 none, 1 low, 2 high.</summary>
    public int _betPos { get; set; }

    public void Initialize(List<st00_BUTTONSET> buttonInfo, int betpos, int step)
    {
        Clear();
        betGoldList = new long[betButtonList.Count];
        _betPos = betpos;
        if (step is (int)EHighLowStep.IS_BET or (int)EHighLowStep.IS_BET_WAIT)
        {
            if (betpos != 0)
                betButtons.SetBtns(betpos);
            else
                betButtons.SetBtns(true);
        }
        else
        {
            betButtons.SetBtns(false);
        }
        foreach (var info in buttonInfo)
        {
            if (info.nINDEX < 0 || info.nINDEX >= betButtonList.Count)
                continue;
            betLabelList[info.nINDEX].Text = info.stMONEY.ToNumberString();
            betGoldList[info.nINDEX] = info.stMONEY.Value;
        }
    }

    public void OnClick(int idx)
    {
        var stake = Math.Min(currentGold + betGoldList[idx], HighLowGame.myGold);
        if (stake == currentGold)
            return;
        currentGold = stake;
        CC.NumberTween(currentGoldLabel, stake, 0.2f);
    }

    public void OnBetting(int betPos)
    {
        if (currentGold == 0 || m_lock)
            return;
        if (currentGold < betGoldList[0])
        {
            MessageScroll.PushMessage(STM.Get("MINIGAME_GOLD_LOW"), 1, true);
            return;
        }
        m_lock = true;
        After(betCoolTime, () => m_lock = false);
        SoundManager.Instance.PlaySound("HL_Betting");
        HighLowReq.Bet(betPos, currentGold);
        _betPos = betPos;
        betButtons.SetBtns(betPos);
        betButtons.BetEff(betPos == Low);
        Clear();
    }

    /// <summary>Puts the panel out of the way at once.</summary>
    public void Hide()
    {
        panel.AnchoredPosition = hidePosition;
        fade.Alpha = 0;
        Shown(false);
    }

    /// <summary>The player's show or hide; it moves the panel only while the round takes bets.</summary>
    public void OnOff(bool isOn)
    {
        SoundManager.Instance.PlaySound("MoveBTN");
        if (!TakesBets(HighLowGame.step))
            return;
        if (_betPos != 0)
            betButtons.SetBtns(_betPos);
        else
            betButtons.SetBtns(true);
        Slide(isOn);
    }

    public void Clear()
    {
        CC.NumberTween(currentGoldLabel, 0, 0, NumberUtil.ToNumberString, null);
        currentGold = 0;
        currentGoldLabel.Text = "0";
        _betPos = 0;
    }

    // The panel comes up when a round takes bets and goes down while its dice and results are shown. Only a change of
    // that moves it, so that a panel the player has put away stays away for the rest of the betting.
    protected override void OnUpdate()
    {
        var step = HighLowGame.step;
        onOffButton.Interactable = TakesBets(step);
        var showing = step is < (int)EHighLowStep.IS_DISPLAY_WAIT or > (int)EHighLowStep.IS_CLEAR;
        if (showing == _roundShows)
            return;
        var first = _roundShows is null;
        _roundShows = showing;
        if (first)
        {
            panel.AnchoredPosition = showing ? activePosition : hidePosition;
            fade.Alpha = showing ? 1 : 0;
            Shown(showing);
            return;
        }
        if (showing == _shown)
            return;
        SoundManager.Instance.PlaySound("MoveBTN");
        Slide(showing);
    }

    static bool TakesBets(int step) => step is >= (int)EHighLowStep.IS_BET and <= (int)EHighLowStep.IS_BET_END;

    void Slide(bool isOn)
    {
        Shown(isOn);
        CC.MoveUI(panel, isOn ? activePosition : hidePosition, 0.5f, Curve.EaseInOut);
        CC.AlphaTween(fade, isOn ? 1 : 0, 0.5f);
    }

    // The handle points the way that a press would move the panel.
    void Shown(bool isOn)
    {
        (_shown, fade.TakesHits) = (isOn, isOn);
        onOffButton.Skin().Icon = isOn ? "down" : "up";
    }

    protected override void OnCreated()
    {
        foreach (var (index, button) in betButtonList.Index())
            button.Clicked += () => OnClick(index);
        onOffButton.Clicked += () => OnOff(!_shown);
    }

    /// <summary>
    /// A step of making ahead what the handle wears as the panel goes down for the dice, unusable and pointing up: the first
    /// lookup of those inked icons read them in that frame and had their pixels made beside it, 5 ms on one processor. The
    /// first step reads them on a worker, and the one after their reading looks them up, which orders their pixels.
    /// </summary>
    /// <returns>Whether steps are left.</returns>
    public bool MakeLooksAhead()
    {
        if (_reading is null)
        {
            _looks = [.. onOffButton.Skin().Looks("up", "down")];
            _reading = Pictures.ReadAhead(_looks);
            return true;
        }
        if (!_reading.IsCompleted)
            return true;
        foreach (var look in _looks)
            Pictures.Find(look);
        return false;
    }
}

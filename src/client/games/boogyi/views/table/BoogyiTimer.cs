/*
 * Runs the countdown panel and the two rows of choice buttons. The setup methods show a row and
 * record the state of its buttons; SetupTimer then opens the panel, picks the look and starts the
 * countdown. It should come after them, because the title depends on which buttons are active and
 * the setup methods do not refresh it. A choice hides the buttons but lets the countdown run on,
 * while its end, or Hide, closes the panel as well.
 */
namespace Pelanware.Games.Boogyi.Views.Table;

/// <summary>The countdown and the buttons of the two choices: calling for the bank, and betting.</summary>
public sealed class BoogyiTimer : ResourceItemBase, IAutoSet
{
    /// <summary>
    /// The last state the server gave each button, kept apart from Interactable so that OnAuto can
    /// restore it. ShowTitle also uses its keys as the list of buttons in use.
    /// </summary>
    readonly Dictionary<Button, int> _serverStates = [];
    bool _isBanker;

    public string bankerTimer { get; init; } = Art.GaugeFill(Tone.Ruby);
    public string bettingTimer { get; init; } = Art.GaugeFill(Tone.Amber);
    public string bankerText { get; init; } = "GT_BOOGYI_CALL";
    public string bettingText { get; init; } = "GT_BOOGYI_BET";
    public Color bankerColor { get; init; } = Palette.Gold;
    public Color bettingColor { get; init; } = Palette.Amber;
    public required IReadOnlyList<SceneObject> inactiveInOpen { get; init; }
    public required Sprite fillImage { get; init; }
    public required Label text { get; init; }
    public required Label ante { get; init; }
    public required Label[] bettingTextList { get; init; }
    public required Button[] bankerButtonList { get; init; }
    public required Button[] bettingButtonList { get; init; }
    public required SceneObject bankerButtonGo { get; init; }
    public required SceneObject bettingButtonGo { get; init; }

    /// <summary>
    /// A button beyond the end of the list gets state 0.
    /// </summary>
    public void SetupDealerButton(IReadOnlyList<int> buttonState)
    {
        bankerButtonGo.SetActive(true);
        for (var i = 0; i < bankerButtonList.Length; i++)
            SetState(bankerButtonList[i], buttonState.ElementAtOrDefault(i));
    }

    /// <summary>
    /// No strings means no row at all. Otherwise buttonState needs an entry for each string that
    /// has a button; strings beyond the last button are ignored.
    /// </summary>
    public void SetupBettingButton(IReadOnlyList<string> buttonString, IReadOnlyList<int> buttonState)
    {
        bettingButtonGo.SetActive(buttonString.Count > 0);
        for (var i = 0; i < Math.Min(buttonString.Count, bettingButtonList.Length); i++)
        {
            bettingTextList[i].Text = buttonString[i];
            SetState(bettingButtonList[i], buttonState[i]);
        }
        // A line said before the bar came up must not stay over a bet that can now be placed.
        GameChatItem.StandAgainClear();
    }

    /// <summary>
    /// Stops the running countdown first, so that two never drive the gauge together. The panel is
    /// enabled before the routine is started on it.
    /// </summary>
    public Routine? SetupTimer(TimeContainer time, bool isbanker)
    {
        StopAllRoutines();
        SetEnable(true);
        _isBanker = isbanker;
        fillImage.Picture = isbanker ? bankerTimer : bettingTimer;
        ante.Tint = isbanker ? bankerColor : bettingColor;
        ShowTitle();
        return StartRoutine(Countdown(time));
    }

    public void SetEnable(bool enable)
    {
        foreach (var other in inactiveInOpen)
            other.SetActive(!enable);
        Owner.SetActive(enable);
    }

    public void Hide()
    {
        SetEnable(false);
        TurnOffButton();
    }

    public void TurnOffButton()
    {
        bankerButtonGo.SetActive(false);
        bettingButtonGo.SetActive(false);
        ShowTitle();
    }

    public void OnBankerCall(int index) => Choose(BooGPacketSender.Multi, index);

    public void OnBetting(int index) => Choose(BooGPacketSender.Betting, index);

    /// <summary>
    /// Leaving auto play frees only the buttons that the server had enabled.
    /// </summary>
    public void OnAuto(bool auto)
    {
        foreach (var (button, state) in _serverStates)
            button.Interactable = !auto && state == (int)BTN_STATE.BTN_ENABLE;
    }

    [TestMethod]
    public void Test(float time, bool isBanker) => SetupTimer(time, isBanker);

    protected override void OnEnabled() =>
        ante.Text = $"{STM.Get("T_ROOM_ANTE")} {cGlobalInfos._g_pacIntoRoomOK_97?.stANTE.Value.ToStringWithKMB()}";

    void Choose(Action<int> send, int index)
    {
        Sound.Instance.EffPlay("E_CLICK");
        if (BooG.IsAuto())
            return;
        // The buttons go before the packet is sent, so a second click cannot send the choice
        // again.
        TurnOffButton();
        send(index);
    }

    void SetState(Button button, int state)
    {
        _serverStates[button] = state;
        button.SetState(state);
        // Auto play can only take the button away here, never enable one that the state has
        // disabled.
        button.Interactable &= !BooG.IsAuto();
    }

    // The title asks for a choice only while there is a button for it.
    void ShowTitle()
    {
        var asks = _serverStates.Keys.Any(button => button.Owner.ActiveInHierarchy);
        // While the bank is being called, the title is bankerText with an active button and
        // GT_BOOGYI_CALLING without one; the betting pair works the same way.
        text.Text = STM.Get(_isBanker ? asks ? bankerText : "GT_BOOGYI_CALLING" : asks ? bettingText : "GT_BOOGYI_BETTING");
    }

    IEnumerator Countdown(TimeContainer time)
    {
        var start = Clock.RealTime;
        while (time.t < 1)
        {
            // Measured from the real clock, so slow frames do not stretch the countdown: 4 seconds
            // into 10 give 0.4, and the gauge stands at 0.6. A length of zero or less holds the
            // gauge full and the loop running until the routine is stopped or the length changes.
            time.t = time.time > 0 ? Math.Min((float)(Clock.RealTime - start) / time.time, 1) : 0;
            fillImage.FillAmount = 1 - time.t;
            yield return null;
        }
        time.Complete();
        Hide();
    }
}

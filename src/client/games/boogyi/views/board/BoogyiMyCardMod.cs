using Pelanware.Games.Boogyi.Views.Seats;

namespace Pelanware.Games.Boogyi.Views.Board;

/// <summary>Where the player arranges five cards into three and two. It previews the hand; the server values it.</summary>
public sealed partial class BoogyiMyCardMod : ResourceItemBase, IAutoSet
{
    /// <summary>The size of the stack that a fade is given.</summary>
    public const int FadeTimers = 9;

    /// <summary>The arranging time of a board that reopens, and so keeps the one that it had.</summary>
    public const float KeepTime = -1;

    const int CardOrder = 11, BeepFrom = 4;
    const float BackdropAlpha = 0.5f;

    readonly List<GameCard> _cards = [];
    TimeContainer? timerTc;

    public required IReadOnlyList<SceneObject> cardSlotPositionList { get; init; }

    /// <summary>The panel with all that is on it; a drag may not leave it.</summary>
    public required AlphaGroup Panel { get; init; }
    public required Solid fade { get; init; }
    public required Label timerText { get; init; }
    public required Sprite timerFill { get; init; }
    public required Button completeButton { get; init; }

    /// <summary>Controls that take no taps while the board is open.</summary>
    public required IReadOnlyList<AlphaGroup> uiRayCaster { get; init; }

    public bool isOpen { get; private set; }

    /// <summary>The whole arranging time in seconds.</summary>
    public float modTime { get; set; }

    /// <summary>The arranging step is still running.</summary>
    public bool MayReopen { get; set; }

    static BoogyiFlipCard Peek => ResourceContainer.Get<BoogyiFlipCard>();

    public void Open(IReadOnlyList<GameCard> cards, TimeContainer.Stack nine, float modTime)
    {
        isOpen = MayReopen = true;
        Owner.SetActive(true);
        StopAllRoutines();
        _cards.Clear();
        _cards.AddRange(cards);
        _autoSet = null;
        OnAuto(BooG.IsAuto());
        SetCompleteButtonInteractable(false);
        jokboTopAnimation.Owner.SetActive(false);
        jokboBottomAnimation.Owner.SetActive(false);
        UpdateView(false, 0.1f, false);
        TakeOverInput(true);
        if (modTime != KeepTime)
        {
            this.modTime = modTime;
            (timerText.Text, timerFill.FillAmount) = ($"{MathF.Ceiling(modTime)}", 1);
        }
        Clear();
        BooG.Seat(0).HandLifted(true);
        this.StartChain().Wait(nine.Time).Play(AlphaRoutine(0, 1, nine));
        // While the cards fly on, so that the frame that begins to fade the board in has only to draw its texts.
        StartRoutine(Stage.PaintTextsAheadInShares(Owner));
    }

    /// <summary>Flies the cards onto the board. The routine is the last card's move.</summary>
    public Routine? InitializeCards(IReadOnlyList<GameCard> cards, TimeContainer.Stack move, TimeContainer.Stack scale)
    {
        Routine? last = null;
        foreach (var (place, card) in cards.Index())
        {
            card.Owner.Sorted(Layer.GameUI, place + 13).SetActive(true);
            card.IsLarge = true;
            CC.Scale(card, Vector3.One, scale.Pop());
            last = CC.Move(card, cardSlotPositionList[place].Position, move.Pop());
        }
        return last;
    }

    public void TimerSetup(TimeContainer time) => StartRoutine(TimerRoutine(timerTc = time));

    public void SetCompleteButtonInteractable(bool enable) => completeButton.Interactable = enable;

    public void SetCardInput(bool enable) => _cards.ForEach(card => card.Input.SetInput(enable && isOpen));

    /// <summary>Gives the cards back to the seat in the board's order. A closed board stays as it is.</summary>
    public void Close(TimeContainer.Stack alpha, TimeContainer.Stack move, TimeContainer.Stack scale)
    {
        if (!isOpen)
            return;
        ReleaseCard(effect: false);
        isOpen = false;
        TakeOverInput(false);
        SetCompleteButtonInteractable(false);
        StopAllRoutines();

        var seat = BooG.Seat(0);
        seat.SetupCard(_cards);
        seat.HandLifted(false);
        foreach (var (place, card) in _cards.Index())
        {
            card.StopAllRoutines();
            (card.IsLarge, card.Owner.LocalEuler) = (false, Vector3.Zero);
            CC.Scale(card, new Vector3(seat.cardScale), scale.Pop());
            CC.Move(card, seat.GetCardPosition(place), move.Pop(),
                callback: () => card.Owner.Sorted(Layer.World, BoogyiPosition.depth[place]));
        }
        StartRoutine(AlphaRoutine(1, 0, alpha));
    }

    /// <summary>Takes the cards out of the player's hands without closing.</summary>
    public void ReleaseCard(bool effect = true)
    {
        SetCardInput(false);
        SelectCancel();
        _currentNearestIdx = -1;
        Peek.Hide();
        UpdateView(false, 0.1f, effect);
    }

    public List<stCARD> GetCurrentCardData() => _cards.ConvertAll(card => card.ToRecord());

    public void OnCompleteButton() => SendCurrentCardInfo();

    public void SendCurrentCardInfo() => BooGPacketSender.ModEnd(GetCurrentCardData());

    [TestMethod]
    public void TestOpen(float time)
    {
        InitializeCards(BooG.Seat(0).cards, new(5, time, ""), new(5, time, ""));
        Open(BooG.Seat(0).cards, new(FadeTimers, time, ""), 10);
        SetCardInput(true);
    }

    [TestMethod]
    public void TestClose() => Close(new(FadeTimers, 0.5f, ""), new(5, 0.5f, ""), new(5, 0.5f, ""));

    [TestMethod]
    public void AlphaTweenTest(float start, float end, float time) =>
        StartRoutine(AlphaRoutine(start, end, new(7, time, "test")));

    [TestMethod]
    public void SetAlphaInEditor(float alpha) => (Panel.Alpha, fade.Alpha) = (alpha, alpha * BackdropAlpha);

    public void Clear() => SetAlphaInEditor(0);

    void TakeOverInput(bool open)
    {
        InputBlocker.UIInput = !open;
        foreach (var receiver in uiRayCaster)
            receiver.TakesHits = !open;
        ResourceContainer.Require<SceneObject>("AutoGuide").Sorted(open ? Layer.GameUI : Layer.WorldForward, open ? 11 : 10);
    }

    IEnumerator AlphaRoutine(float start, float end, TimeContainer.Stack nine)
    {
        var began = Clock.RealTime;
        yield return CC.TweenRoutine(this, () => end, _ => start, (_, alpha) => SetAlphaInEditor(alpha), float.Lerp, nine.Pop());
        if (end != 0)
            yield break;

        // The table's gauge goes on from where the board's stopped.
        if (timerTc is { time: > 0 } timer && MayReopen)
        {
            timer.t += (float)(Clock.RealTime - began) / timer.time;
            BooG.SetupWorldTimer(timer);
        }
        Owner.SetActive(false);
    }

    IEnumerator TimerRoutine(TimeContainer timer)
    {
        var start = Clock.RealTime - timer.time * timer.t;
        var (beepBelow, shown) = (BeepFrom, -1);
        while (timer.t < 1)
        {
            timer.t = timer.time > 0 ? Math.Clamp((float)(Clock.RealTime - start) / timer.time, 0, 1) : 1;
            timerFill.FillAmount = 1 - timer.t;
            var remaining = (int)MathF.Ceiling(timer.time * (1 - timer.t));
            if (remaining != shown)
                (timerText.Text, timerFill.Tint) = ($"{shown = remaining}", remaining < BeepFrom ? Palette.Bad : Palette.Jade);
            if (remaining < beepBelow)
            {
                beepBelow--;
                Sound.Instance.EffPlay("E_TIMERCOUNTDOWN");
            }
            yield return null;
        }
        timer.Complete();
        SelectCancel();
    }
}

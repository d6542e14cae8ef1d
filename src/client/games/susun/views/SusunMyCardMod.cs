using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun.Views;

/// <summary>
/// Where the player orders thirteen cards into row A (places 0–4), row B (5–9) and the row of three (10–12). It guides
/// with the judge's marks; the server settles what is sent.
/// </summary>
public sealed partial class SusunMyCardMod : ResourceItemBase, IAutoSet
{
    public const int CardCount = 13, FadeTimers = 7;

    /// <summary>Drawing order by place while the board is open: row A over row B over the row of three.</summary>
    public static readonly IReadOnlyList<int> depth = [46, 48, 50, 52, 54, 44, 46, 48, 50, 52, 42, 44, 46];

    const string MoveGroup = "CARDMOVE";
    const float FadeEnd = 0.6f, MoveSeconds = 0.15f;

    /// <summary>
    /// The dimmed table and the board fade in even steps, both in the same frames: each step repaints the whole screen, and
    /// more of them than this the eye does not tell apart in half a second.
    /// </summary>
    public const int FadeSteps = 8;

    static readonly Curve _fadeStairs = new([.. Enumerable.Range(0, FadeSteps).SelectMany(step => new[]
    {
        new CurveKey((float)step / FadeSteps, (step + 0.5f) / FadeSteps),
        new CurveKey((step + 1f) / FadeSteps, (step + 0.5f) / FadeSteps),
    }), new CurveKey(1, 1)]);

    public const string MyPlayerTransform = "MyPlayerTransform";

    readonly List<SusunGameCard> _cards = [], _checkCards = [];
    readonly List<(SceneObject Part, SceneObject Home)> _raised = [];
    readonly List<SusunCard> _bgCards = [];

    public required IReadOnlyList<SceneObject> cardSlotPositionList { get; init; }

    /// <summary>The panel with all that is on it; a drag may not leave it.</summary>
    public required AlphaGroup Panel { get; init; }
    public required Solid fade { get; init; }
    public required Button completeButton { get; init; }
    public required Button swaplineButton { get; init; }

    /// <summary>Controls that take no taps while the board is open.</summary>
    public required IReadOnlyList<AlphaGroup> uiRayCaster { get; init; }

    /// <summary>Design pixels, scaled to world units by the scene.</summary>
    public float minDistanceToSwap { get; init; } = 1.2f;
    public float maxDistanceToSwap { get; init; } = 9;

    public int ResultCount { get; set; }
    public int playerCount { get; set; }
    public List<int> GameIdx { get; } = [];
    public bool isOpen { get; private set; }
    public bool IsDraging { get; private set; }

    public IReadOnlyList<SusunGameCard> Cards => _cards;

    /// <summary>
    /// Brings the closed board in out of sight and taking no taps while the cards gather to it, its texts painted a share a
    /// frame, so that the frame that begins to fade it in, which paints the whole window, has only to draw them.
    /// </summary>
    public void Ready()
    {
        if (Owner.ActiveSelf)
            return;
        Clear();
        Panel.TakesHits = false;
        Owner.SetActive(true);
        StartRoutine(Stage.PaintTextsAheadInShares(Owner));
    }

    /// <summary>Opens the board over the dealt cards. They take taps only once arranging has begun.</summary>
    public Routine? Open(IReadOnlyList<SusunGameCard> cards, TimeContainer.Stack seven, float modTime)
    {
        RaisePlayer();
        Panel.TakesHits = true;
        Owner.SetActive(true);
        HideBanner();
        XOObj.SetActive(false);
        swaplineButton.Interactable = true;
        completeButton.Interactable = false;
        InputBlocker.UIInput = false;
        InitialCardSetup(cards);
        foreach (var receiver in uiRayCaster)
            receiver.TakesHits = false;
        (isOpen, SJ, _isComplete) = (true, 0, false);
        _isCheckOX = [-1, -1, -1];
        return StartRoutine(AlphaRoutine(0, 1, seven));
    }

    public Routine? Close(TimeContainer.Stack closeTC, TimeContainer.Stack scaleTC, TimeContainer.Stack moveTC) =>
        StartRoutine(CloseRoutine(closeTC, scaleTC, moveTC));

    public List<stCARD> GetCurrentCardData() => _checkCards.ConvertAll(card => card.ToRecord());

    public void OnCompleteButton()
    {
        Sound.Instance.EffPlay("E_CLICK");
        SendCurrentCardInfo();
    }

    public void SendCurrentCardInfo()
    {
        SusunSender.Req_CardInfo((int)ESusunStep.IS_CARDINFO, GetCurrentCardData());
        SusunSender.Req_SetJokbo(GetCurrentCardData());
    }

    /// <summary>The server's copy of the board: the faces change, the records that are sent stay.</summary>
    public void CardResultSet(int[] cards)
    {
        for (var i = 0; i < Math.Min(cards.Length, _cards.Count); i++)
            _cards[i].Reskin(cards[i]);
        if (_cards.Count > 0)
            ResourceContainer.Require<SusunPlayerPos>(0).ResultSetCard(_cards);
    }

    /// <summary>Closes an open board at once, as the reset does between rounds.</summary>
    public void Shut()
    {
        StopAllRoutines();
        LowerPlayer();
        if (isOpen)
        {
            InputBlocker.UIInput = true;
            foreach (var receiver in uiRayCaster)
                receiver.TakesHits = true;
        }
        (isOpen, IsDraging, selectedIdx, _autoSet) = (false, false, -1, null);
        _cards.Clear();
        _checkCards.Clear();
        _bgCards.Clear();
        HideBanner();
        Owner.SetActive(false);
    }

    /// <summary>The player's portrait and countdown ring stand over the board while it is open, so the time left shows.</summary>
    void RaisePlayer()
    {
        if (ResourceContainer.Get<SceneObject>(MyPlayerTransform) is not { } anchor)
            return;
        foreach (var part in new[] { GamePlayer.At(0)?.Owner, SusunGameClear.Timer(0)?.Owner })
        {
            if (part is { Parent: { } home } && home != anchor)
            {
                _raised.Add((part, home));
                part.SetParent(anchor, keepWorldPose: true);
            }
        }
    }

    void LowerPlayer()
    {
        foreach (var (part, home) in _raised)
            part.SetParent(home, keepWorldPose: true);
        _raised.Clear();
    }

    [TestMethod]
    public void AlphaTweenTest(float start, float end, float time) =>
        StartRoutine(AlphaRoutine(start, end, new(FadeTimers, time, "test")));

    [TestMethod]
    public void SetAlphaInEditor(float alpha) => (Panel.Alpha, fade.Alpha) = (alpha, alpha * FadeEnd);

    public void Clear() => SetAlphaInEditor(0);

    void InitialCardSetup(IReadOnlyList<SusunGameCard> cards)
    {
        ResultCount = 0;
        _cards.Clear();
        _cards.AddRange(cards);
        _checkCards.Clear();
        _checkCards.AddRange(cards);
        _autoSet = null;
        _bgCards.Clear();
        _bgCards.AddRange(cards.Select(card => card.card));
    }

    /// <summary>Glides the cards to their slots, then judges the rows and gives the cards back to the player.</summary>
    Routine? UpdateView(bool updatePosition, float cardMoveTime, bool IsResult) =>
        StartRoutine(UpdateRoutine(updatePosition, cardMoveTime, IsResult));

    IEnumerator UpdateRoutine(bool updatePosition, float cardMoveTime, bool IsResult)
    {
        if (!isOpen)
            yield break;
        completeButton.Interactable = false;
        var moves = new TimeContainer.Stack(CardCount, cardMoveTime, MoveGroup);
        var depths = new TimeContainer.Stack(CardCount, cardMoveTime * 2 / 3, MoveGroup);
        _bgCards.ForEach(card => card.SetInput(false));
        Routine? last = null;
        foreach (var (i, card) in _cards.Index())
        {
            if (updatePosition)
                last = card.MoveAndDepth(cardSlotPositionList[i].Position, depth[i], moves.Pop(), depths.Pop());
            card.select.Tint = Color.White with { A = 0 };
            card.render.Tint = card.render.Tint with { A = 1 };
        }
        Sound.Instance.EffPlay("E_CARD");
        yield return last;
        if (!isOpen)
            yield break;
        JokboCheck();
        if (!(SusunGameClear.IsAuto() && IsResult))
            _bgCards.ForEach(card => card.SetInput(true));
        IsDraging = false;
    }

    IEnumerator CloseRoutine(TimeContainer.Stack closeTC, TimeContainer.Stack scaleTC, TimeContainer.Stack moveTC)
    {
        LowerPlayer();
        InputBlocker.UIInput = true;
        SelectCancel();
        HideBanner();
        swaplineButton.Interactable = false;
        _bgCards.ForEach(card => card.SetInput(false));
        TimeContainer.Clear(MoveGroup);
        yield return UpdateView(true, 0, true);

        isOpen = false;
        var seat = ResourceContainer.Require<SusunPlayerPos>(0);
        foreach (var (i, card) in _cards.Index())
        {
            CC.Move(card, seat.GetCardPosition(i), moveTC.Pop());
            CC.Scale(card, SusunGameCard.MyScale, scaleTC.Pop());
            CC.ColorTween(card.render, Color.White, 0.1f);
            CC.ColorTween(card.select, Color.White with { A = 0 }, 0.1f);
        }
        foreach (var receiver in uiRayCaster)
            receiver.TakesHits = true;
        yield return AlphaRoutine(1, 0, closeTC);

        HideBanner();
        foreach (var (i, card) in _cards.Index())
        {
            card.Owner.Sorted(Layer.World, SusunPlayerPos.depth[i]);
            card.card.SetInput(false);
        }
        Owner.SetActive(false);
    }

    IEnumerator AlphaRoutine(float start, float end, TimeContainer.Stack seven)
    {
        var opening = start < end;
        RuleCheckObj.SetActive(opening);
        CC.AlphaTween(fade, opening ? 0 : FadeEnd * 0.8f, opening ? FadeEnd : 0, seven.Pop(), curve: _fadeStairs);
        yield return CC.AlphaTween(Panel, start, end, seven.Pop(), _fadeStairs);
    }
}

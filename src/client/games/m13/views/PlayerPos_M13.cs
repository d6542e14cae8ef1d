using System.Collections;
using Pelanware.Games.M13.Views.Cards;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;
using Pelanware.Room.Chat;
using Pelanware.Room.Seats;

namespace Pelanware.Games.M13.Views;

/// <summary>One seat's cards on the table: the fan it holds (the local player's is the hand), its discards and its result.</summary>
public sealed class PlayerPos_M13 : Component
{
    const int FullFan = 13;
    const float FanRadius = 30, DiscardStep = 30, OpenStep = 26, PortraitRadius = 58;

    /// <summary>The least that an opened card shows of itself beside the next, its corner whole; and how far a second line lies below the first.</summary>
    public const float LeastOpenStep = 22, OpenLineDrop = 34;

    // An opened row starts this far past the corner of the name plate under the portrait.
    const float PlateClear = 4;

    /// <summary>The size of a card in another seat's fan.</summary>
    public const float FanScale = 0.3f;

    /// <summary>Design pixels between two melds of an opened hand.</summary>
    public const float OpenGap = 10;
    // The newest discards that a pool shows; a longer pool offers its history.
    const int DiscardsShown = 3;

    /// <summary>The moods a seat shows when it takes the open card (laugh, cool, rich, party), and when another seat takes its discard (cry, angry, shock, sad).</summary>
    static readonly int[] faceUpEmoIdxList = [1, 3, 5, 6], discardEmoIdxList = [9, 10, 11, 16];

    /// <summary>From the middle of the fan to the first card taken face up.</summary>
    const float FaceUpsFromFan = 82;

    /// <summary>How far below a top seat's fan its cards taken face up lie.</summary>
    const float TopFaceUpsBelowFan = 90;

    /// <summary>From a top seat's portrait to the middle of its declared or waiting word.</summary>
    const float TopTextAside = 170, TopTextBelow = 60;

    /// <summary>
    /// From a top seat's portrait to its points, on the side away from its fan: once the gold shows they rise a little, still
    /// below the portrait's middle and the room's corners.
    /// </summary>
    const float TopPointsAside = 108, TopPointsBelow = 48;

    /// <summary>From a side seat's portrait up to its declared or waiting word.</summary>
    const float SideTextAbove = 92;

    /// <summary>
    /// From a side seat's portrait up to its points, just over its ring: beside the portrait lies the opened hand and under
    /// it, on the left, the discards, which still show while the points roll. Up there they stay far below the top seats'.
    /// </summary>
    const float SidePointsAbove = 84;

    /// <summary>The seat's discards and the cards it took face up fade at the round's result; the history is no longer offered.</summary>
    public void ClearCardPoolsWithAlpha(float seconds)
    {
        DisableExpandButton();
        foreach (var card in discards.Concat(faceUps?.cardList ?? []).Where(card => card.Owner.ActiveSelf))
        {
            // The face-up mark goes with its card, or it would stay on the felt once the opened hands close up.
            card.faceUpRenderer.SetActive(false);
            CC.AlphaTween(card.sprRenderer, 0, new TimeContainer("RESULT_POOL_CLEAR", seconds));
        }
    }

    public required int roomIdx { get; init; }
    public required Label resultText { get; init; }
    public required Label scoreText { get; init; }
    public required ResultText_M13 result { get; init; }
    public required SceneObject goldAt { get; init; }
    public required SceneObject pointsAt { get; init; }

    /// <summary>The finish has been shown at this seat this round.</summary>
    public bool bPlayedFinishEffect { get; set; }

    /// <summary>The seat's player has declared the hand this round.</summary>
    public bool bDisclared { get; set; }

    /// <summary>The seat is done with the round's end: it went out, or it has declared.</summary>
    public bool CheckFinishedOrDisclared => bPlayedFinishEffect || bDisclared;

    /// <summary>The seat's player made a false finish this round: the summary counts their points twice.</summary>
    public bool bPenalty { get; set; }

    public required PoolTap pool { get; init; }

    // Shown from the deal's start until the fan has closed up.
    public required BetSpot fanSpot { get; init; }

    // View units from a card's middle on the fan to its farthest corner, however it is turned.
    static readonly float CardReach = new Vector2(Card_M13.Width, Card_M13.Height).Length() / 2 * FanScale;

    /// <summary>The cards this seat took face up; the local player's go into the hand.</summary>
    public FaceUpCardPool_M13? faceUps { get; init; }

    public List<Card_M13> cards { get; } = [];
    public List<Card_M13> discards { get; } = [];

    // Over the hand's own points, toward the portrait and short of the player's discards.
    static Vector3 MyPointsAt => new(M13Places.HandPoints.X - 40, M13Places.HandPoints.Y + 40, 0);

    const float TextFadeTime = 0.3f;

    public bool isMe => roomIdx == 0;
    public int Place => M13Places.PlaceOf(roomIdx);
    Vector2 Fan => M13Places.Fans[Place];
    Vector2 DiscardAt => M13Places.Discards[Place];

    static readonly TextStyle _score = new(Font.Black, 30, Color.White) { Outline = new(Color.Hex(0x200B10), 3) };

    public static SceneObject Build(int roomIdx) =>
        new SceneObject($"Seat{roomIdx}",
                new SceneObject("Result",
                        // Over the portraits, on which the gold stands.
                        new SceneObject("Gold", Kit.Label("Text", out var result, TextStyle.Big with { Size = 30 }).Sized(220, 40))
                            .Sorted(Layer.World, SeatsLayout.Order + 1).Out(out var goldAt),
                        new SceneObject("Points", Kit.Label("Text", out var score, _score).Sized(90, 36)).Out(out var pointsAt))
                    .With(new ResultText_M13 { text = result, scoreText = score }, out var resultView),
                Kit.Box("Pool", DiscardsShown * DiscardStep + 24, 72, Kit.Emblem("list", 30).At(Anchor.Right, -4, 0).Named("Mark"))
                    .Sorted(Layer.WorldBackUI, 90).With(new HitArea()).With(new PoolTap(), out var pool),
                new SceneObject("FaceUps").With(new FaceUpCardPool_M13(), out var faceUps),
                // Where the dealt fan will lie: what comes over the table keeps clear of it from the deal's start.
                new SceneObject("Fan").With(new BetSpot { Area = default }, out var fanSpot))
            .With(new PlayerPos_M13
            {
                roomIdx = roomIdx,
                resultText = result,
                scoreText = score,
                result = resultView,
                goldAt = goldAt,
                pointsAt = pointsAt,
                pool = pool,
                fanSpot = fanSpot,
                faceUps = roomIdx == 0 ? null : faceUps,
            }, out var seat)
            .Registered(ResourceContainer.playerstring[roomIdx], seat);

    /// <summary>The deal begins: the fan's place is kept clear of the balloons said before it.</summary>
    public void ExpectFan()
    {
        // In a loop: a query over the cards' places would compile in the deal's first frame.
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < FullFan; i++)
        {
            var at = FanPosition(i, FullFan);
            (least, most) = (Vector2.Min(least, new Vector2(at.X, at.Y)), Vector2.Max(most, new Vector2(at.X, at.Y)));
        }
        fanSpot.Owner.Position = FanMiddle;
        fanSpot.Area = new Rect(least - Fan - new Vector2(CardReach), most - least + new Vector2(2 * CardReach));
        fanSpot.Owner.SetActive(true);
        GameChatItem.StandAgainClear();
    }

    protected override void OnCreated()
    {
        pool.Tapped += () => ResourceContainer.Require<M13History>(roomIdx).Ask();
        Clear();
        CodeAhead.Run(ReckonAhead);
    }

    /// <summary>
    /// Runs on a worker, once, the list of places that the hands' opening at the round's end is the first to fill: its code
    /// would otherwise be compiled in that frame.
    /// </summary>
    static void ReckonAhead()
    {
        var places = new List<Vector3>(5);
        for (var i = 0; i < 5; i++)
            places.Add(new Vector3(i, 0, 0));
        var sum = Vector3.Zero;
        foreach (var place in places)
            sum += place + places[^1];
    }

    /// <summary>Where the seat's hidden cards lie, and a card borrowed from them goes back to.</summary>
    public Vector3 FanMiddle => new(Fan, 0);

    /// <summary>
    /// A dealt card's place on the half circle round the seat's anchor that opens toward the middle of the table: to the
    /// right of a seat on the left, below a seat at the top, to the left of one on the right. Thirteen cards span it in
    /// steps of 15 degrees, an even count in steps of 16, centred either way.
    /// </summary>
    public Vector3 FanPosition(int i, int count)
    {
        var angle = FanAngle(i, count) * MathF.PI / 180;
        return new Vector3(Fan.X + FanRadius * MathF.Sin(angle), Fan.Y + FanRadius * MathF.Cos(angle), 0);
    }

    /// <summary>The turn of a card on the fan, its top pointing away from the anchor.</summary>
    public Vector3 FanTurn(int i, int count) => new(0, 0, -FanAngle(i, count));

    float FanAngle(int i, int count)
    {
        var (order, half, k) = (i % FullFan, count / 2, count % 2 == 1 ? 12 : 11);
        var step = 180 / k;
        var centre = Place switch
        {
            1 => 90,
            4 => 270,
            _ => 180,
        };
        return centre + (order - half + 6 - k / 2f) * step;
    }

    public Vector3 DiscardPosition(int i) => new(DiscardAt.X + Math.Min(i, DiscardsShown - 1) * DiscardStep, DiscardAt.Y, 0);

    /// <summary>Where a card of this seat's hand goes: a slot of the hand for the local player.</summary>
    public Vector3 CardPosition(int i, int count) => isMe ? GameManager_M13.Hand.GetCardPos(i, count) : FanPosition(i, count);

    public Card_M13? GetCardByUIdx(int uIdx) =>
        isMe ? GameManager_M13.Hand.GetCardByUIdx(uIdx) : cards.Find(card => card.info.nUNIQUE_IDX == uIdx);

    /// <summary>Takes a card into this seat's fan.</summary>
    public Routine? AddCard(Card_M13 card, TimeContainer? time)
    {
        cards.Add(card);
        card.belongPlayerIdx = roomIdx;
        card.Owner.LocalScale = new Vector3(FanScale);
        Relayout(null);
        // On a timer of its own: two tweens on one timer would each run it at twice the pace.
        CC.Rotation(card, FanTurn(cards.Count - 1, FullFan), time is null ? null : new TimeContainer(time.ID, time.time));
        return CC.Move(card, FanPosition(cards.Count - 1, FullFan), time);
    }

    /// <summary>
    /// After the deal the fan closes up out of sight: each card fades, shrinks to half and slides into the fan's middle, where
    /// the seat's cards then lie hidden until one of them is dropped or the hand is opened.
    /// </summary>
    public IEnumerator GatherCards(TimeContainer.Stack alpha, TimeContainer.Stack scale, TimeContainer.Stack move)
    {
        Routine? last = null;
        foreach (var card in cards.Where(card => card.Owner.ActiveSelf))
        {
            CC.AlphaTween(card.sprRenderer, 0, alpha.Pop());
            CC.Scale(card, card.Owner.LocalScale / 2, scale.Pop());
            last = CC.Move(card, FanMiddle, move.Pop());
        }
        yield return last;
        foreach (var card in cards)
            LayAway(card);
        fanSpot.Owner.SetActive(false);
    }

    /// <summary>A card of the seat's hidden hand: face down at the fan's middle, at its size, out of sight.</summary>
    static void LayAway(Card_M13 card)
    {
        card.Owner.Euler = Vector3.Zero;
        card.SetSize(E_CardSizeTypeM13.DISCARD);
        card.Owner.LocalScale = new Vector3(FanScale);
        card.sprRenderer.Alpha = 1;
        card.Owner.SetActive(false);
    }

    /// <summary>Fades a card drawn in a turn over this last share of its flight to the seat.</summary>
    const float DrawnFade = 0.1f;

    /// <summary>A card drawn in a turn flies face down to the seat and fades as it arrives, to lie with the others out of sight.</summary>
    public IEnumerator DrawCard(Card_M13 card, TimeContainer time)
    {
        var flight = AddCard(card, time);
        while (flight is { IsRunning: true })
        {
            card.sprRenderer.Alpha = Math.Clamp((1 - time.t) / DrawnFade, 0, 1);
            yield return null;
        }
        LayAway(card);
    }

    /// <summary>The card that leaves a fan: the one named, or else the last face-down one; it is shown on its way.</summary>
    public Card_M13? TakeCard(int uIdx)
    {
        var card = cards.Find(card => card.info.nUNIQUE_IDX == uIdx) ?? cards.LastOrDefault(card => CardM13Utils.CheckBackCard(card.info))
            ?? cards.LastOrDefault();
        if (card is not null)
        {
            cards.Remove(card);
            card.Owner.SetActive(true);
        }
        Relayout(null);
        return card;
    }

    /// <summary>A card taken face up stays with the seat out of sight, while its copy lies in the face-up row.</summary>
    public IEnumerator TakeFaceUp(Card_M13 card, TimeContainer scale, TimeContainer move)
    {
        cards.Add(card);
        card.belongPlayerIdx = roomIdx;
        card.SetGroupColor(EM13GROUP.NONE);
        card.Owner.SetActive(false);
        card.Owner.Position = FanPosition(cards.Count - 1, FullFan);
        if (faceUps is not null)
            yield return faceUps.MoveAndAddCard(card, scale, move);
    }

    public void Relayout(TimeContainer? time)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            cards[i].Owner.Sorted(Layer.WorldBackUI, 10 + i * GameManager_M13.cardSortingOrderDiff);
            if (time is null)
                (cards[i].Owner.Position, cards[i].Owner.Euler) = (FanPosition(i, FullFan), FanTurn(i, FullFan));
            else
                CC.Move(cards[i], FanPosition(i, FullFan), time);
        }
    }

    /// <summary>
    /// Lays a dropped card on this seat's discards, shrinking to their size over <paramref name="shrink"/> on its way. Once the
    /// row is full, its oldest card fades as every shown card slides one place toward the row's start.
    /// </summary>
    public Routine? AddDiscard(Card_M13 card, TimeContainer? time, TimeContainer? shrink = null)
    {
        var n = discards.Count;
        card.hand = null;
        card.pointerEnabled = false;
        if (time is null || shrink is null)
            card.SetSize(E_CardSizeTypeM13.DISCARD);
        else
            CC.Scale(card, new Vector3(Card_M13.DiscardScale), shrink);
        card.Owner.Euler = Vector3.Zero;
        card.SetGroupColor(EM13GROUP.NONE);
        // Passed over, a money card is a plain discard: its glow and multiplier stay on the spot.
        card.mcardRenderer.Owner.SetActive(false);
        card.taxMoneyMultiSprite.Owner.SetActive(false);
        discards.Add(card);
        if (time is null)
        {
            SetCards();
            return null;
        }
        // Played in the round, a card that was once taken face up shows it only in the player's own discards.
        if (!isMe)
            card.SetFacedUp(false);
        if (n >= DiscardsShown)
        {
            var start = n - DiscardsShown;
            CC.AlphaTween(discards[start].sprRenderer, 0, new TimeContainer("DiscardCardPool_Align", time.time));
            for (var k = 0; k < DiscardsShown; k++)
            {
                discards[start + k].Owner.Sorted(Layer.WorldBackUI, DiscardOrder(k));
                CC.Move(discards[start + k], DiscardPosition(k - 1), new TimeContainer("DiscardCardPool_Align", time.time));
            }
        }
        card.Owner.Sorted(Layer.World, 50);
        return StartRoutine(LandDiscard(card, Math.Min(n, DiscardsShown - 1), time));
    }

    IEnumerator LandDiscard(Card_M13 card, int place, TimeContainer time)
    {
        yield return CC.Move(card, DiscardPosition(place), time);
        SetCards();
    }

    static int DiscardOrder(int count) => 40 + count * GameManager_M13.cardSortingOrderDiff;

    /// <summary>Shows the newest discards at their places, hides the older ones, and offers the history when it holds more.</summary>
    void SetCards()
    {
        if (discards.Count == 0)
            return;
        var start = Math.Max(0, discards.Count - DiscardsShown);
        for (var i = 0; i < discards.Count; i++)
        {
            var card = discards[i];
            card.Owner.SetActive(i >= start);
            if (i < start)
                continue;
            card.sprRenderer.Alpha = 1;
            card.Owner.Position = DiscardPosition(i - start);
            card.Owner.Sorted(Layer.WorldBackUI, DiscardOrder(i - start + 1));
        }
        EnableExpandButton();
    }

    /// <summary>
    /// The history mark comes on for a row longer than it shows, while its history is closed, the local player plays the
    /// round, nobody has finished and the pile still holds cards. It never goes off here.
    /// </summary>
    public void EnableExpandButton()
    {
        if (discards.Count > DiscardsShown && SeatedAt(roomIdx) is not null
            && ResourceContainer.Get<M13History>(roomIdx) is not { IsAsked: true }
            && GameManager_M13.playingUserList.Exists(GameManager_M13.IsMe) && !GameManager_M13.Finish.bPlayedThisGame
            && GameManager_M13.Deck.Count > 0)
            pool.Owner.SetActive(true);
    }

    public void DisableExpandButton() => pool.Owner.SetActive(false);

    /// <summary>The avatar of a chair that someone sits in; an emptied chair keeps its avatar, without a player.</summary>
    public static GamePlayer? SeatedAt(int roomIdx) =>
        GamePlayer.At(roomIdx) is { roomSerial: not -1, Nick: not "" } player ? player : null;

    /// <summary>One mood, at random, over the seat's avatar: glad for a taker, sorry for the seat whose discard was taken.</summary>
    public void PlayFaceUpEmoticon(bool b)
    {
        if (SeatedAt(roomIdx) is { } player)
            GameEmoticon.Instance.PlayEmoticon(player.Nick, Chance.Pick(b ? faceUpEmoIdxList : discardEmoIdxList));
    }

    public static IReadOnlyList<int> FaceUpMoods(bool b) => b ? faceUpEmoIdxList : discardEmoIdxList;

    /// <summary>
    /// Shows a seat's melds face up in a row beside its portrait, melds apart: the row is laid face down, its sound plays and
    /// the cards turn one after another in meld order, each over a timer of <paramref name="open"/> and each a timer of
    /// <paramref name="wait"/> after the one before. The routine ends as the last card has turned.
    /// </summary>
    public Routine? OpenGroups(List<st08_GROUP> groups, TimeContainer.Stack open, TimeContainer.Stack wait)
    {
        if (isMe)
            return null;
        LayOpen(groups);
        Sound.Instance.EffPlay("E_CARD_SORT");
        return StartRoutine(TurnOneByOne([.. cards], open, wait));
    }

    static IEnumerator TurnOneByOne(List<Card_M13> row, TimeContainer.Stack open, TimeContainer.Stack wait)
    {
        Routine? last = null;
        for (var i = 0; i < row.Count; i++)
        {
            if (i > 0)
                yield return CC.WaitRoutine(wait.Pop());
            last = CC.Rotation(row[i], Vector3.Zero, open.Pop());
        }
        yield return last;
    }

    /// <summary>The seat's melds laid face down where the opened row lies; its hidden fan and the cards it took face up go.</summary>
    void LayOpen(List<st08_GROUP> groups)
    {
        foreach (var card in cards)
            card.Back();
        cards.Clear();
        // The taken cards show again among the opened melds.
        faceUps?.ClearWithAlpha(new TimeContainer.Stack(Math.Max(1, faceUps.cardList.Count), 0.2f, "FACEUP_POOL_HIDE"));
        var melds = new int[groups.Count];
        for (var m = 0; m < melds.Length; m++)
            melds[m] = groups[m].lCARDS.Count;
        var places = OpenPlaces(melds);
        var i = 0;
        foreach (var group in groups)
        {
            foreach (var record in group.lCARDS)
            {
                var card = Card_M13.Take(record);
                cards.Add(card);
                card.SetSize(E_CardSizeTypeM13.DISCARD);
                card.SetColor((EM13GROUP)group.nTYPE);
                // Later cards lie over earlier ones, and a second line over the first, whose corners stay in view above it.
                card.Owner.Sorted(Layer.WorldBackUI, 15 + i * GameManager_M13.cardSortingOrderDiff);
                card.Owner.Position = places[i];
                card.Owner.Euler = new Vector3(0, 180, 0);
                i++;
            }
        }
    }

    /// <summary>The seat's gold makes way for its opened hand; the round's result shows it again.</summary>
    public void HideGold()
    {
        if (SeatedAt(roomIdx) is { } player)
            player.ShowGold(false);
    }

    /// <summary>
    /// Where each card of an opened hand lies, meld after meld. A top seat's row that would close up past reading goes on
    /// in a second line a little lower, broken between two melds.
    /// </summary>
    public List<Vector3> OpenPlaces(IReadOnlyList<int> melds)
    {
        // Added up in loops, as the melds' lines are: queries over them would compile in the frame that opens the hands.
        var total = 0;
        for (var m = 0; m < melds.Count; m++)
            total += melds[m];
        var split = Place is 2 or 3 or M13Places.TopGuest && melds.Count > 1 && OpenRow(total, melds.Count).Step < LeastOpenStep
            ? EvenBreak(melds, total)
            : melds.Count;
        var places = new List<Vector3>(total);
        AddOpenLine(places, melds, 0, split, 0);
        AddOpenLine(places, melds, split, melds.Count, 1);
        return places;
    }

    /// <summary>The meld before which a second line begins that leaves the two nearest in length, the first of those as near.</summary>
    /// <param name="total">The melds' cards.</param>
    internal static int EvenBreak(IReadOnlyList<int> melds, int total)
    {
        var (split, before, nearest) = (1, 0, int.MaxValue);
        for (var k = 1; k < melds.Count; k++)
        {
            before += melds[k - 1];
            if (Math.Abs(2 * before - total) < nearest)
                (split, nearest) = (k, Math.Abs(2 * before - total));
        }
        return split;
    }

    /// <summary>Adds the places of the melds from <paramref name="from"/> up to <paramref name="to"/>, in a line of their own.</summary>
    /// <param name="n">The line's number, the first being 0.</param>
    void AddOpenLine(List<Vector3> places, IReadOnlyList<int> melds, int from, int to, int n)
    {
        if (from >= to)
            return;
        var cards = 0;
        for (var m = from; m < to; m++)
            cards += melds[m];
        var (x, step) = OpenRow(cards, to - from);
        var (gap, i) = (0f, 0);
        for (var m = from; m < to; m++)
        {
            for (var k = 0; k < melds[m]; k++, i++)
                places.Add(new Vector3(x + i * step + gap, Fan.Y - n * OpenLineDrop, 0));
            gap += OpenGap;
        }
    }

    /// <summary>A hand that was opened before the player came: its melds lie face up at once, and its gold makes way for them.</summary>
    public void InstantOpenCards(List<st08_GROUP> groups)
    {
        if (isMe)
            return;
        LayOpen(groups);
        foreach (var card in cards)
            card.Owner.Euler = Vector3.Zero;
        HideGold();
    }

    /// <summary>
    /// The first card's x and the step of an opened hand's row: it begins beside the portrait and runs toward the middle of
    /// the table. A long row closes up so that it ends short of what lies in its way: the pile with the tax card across it
    /// for the left seat, the first card turned aside for the right one, and the middle of the top for the two seats there.
    /// </summary>
    (float X, float Step) OpenRow(int count, int groups)
    {
        var step = OpenStep;
        var portrait = M13Places.SeatAt(Place).X;
        const float half = Card_M13.Width * Card_M13.DiscardScale / 2, clear = PortraitRadius + half + PlateClear;
        var gaps = Math.Max(0, groups - 1) * OpenGap;
        var leftward = Place is 3 or 4;
        var start = leftward ? portrait - clear : portrait + clear;
        if (RowEnd(Place) is { } end && count > 1)
            step = Math.Min(step, ((leftward ? start - half - end : end - half - start) - gaps) / (count - 1));
        var width = Math.Max(0, count - 1) * step + gaps;
        return (leftward ? start - width : start, step);
    }

    /// <summary>
    /// How near the middle an opened row may reach, in x: the tax card lies across the pile out to 130 on the left, the first
    /// card turned aside reaches 192 with its glow on the right, and the two rows at the top keep apart. The guest at the
    /// top of a table of two has the width to itself.
    /// </summary>
    static float? RowEnd(int place) => place switch
    {
        1 => -140,
        4 => 200,
        2 => -TopRowsApart / 2,
        3 => TopRowsApart / 2,
        _ => null,
    };

    const float TopRowsApart = 16;

    /// <summary>The hand's points count up from nothing and pop, the larger the worse; the last seat to roll stops the rolling sound.</summary>
    public Routine? RollScore(int score, TimeContainer roll, TimeContainer up, TimeContainer down, bool last)
    {
        DarkenPhoto(true);
        return StartRoutine(result.PlayScoreRollingEff(score, roll, up, down, last));
    }

    /// <summary>The points pop to a doubled score with its own sound.</summary>
    public Routine? DoubleScore(int score, TimeContainer up, TimeContainer down) => StartRoutine(result.ChangeValue(score, up, down, true));

    /// <summary>What the tax game won or cost the seat.</summary>
    public void ShowTaxResult(long gold) => ShowGold(gold);

    /// <summary>The gold of the round; the score, if shown, makes room above it.</summary>
    public void ShowResult(long gold)
    {
        result.MoveScoreUp();
        ShowGold(gold);
    }

    /// <summary>
    /// Gold stands on the seat's own dimmed portrait, where it cannot be taken for a neighbour's: at a full table a side
    /// seat's points and the top seats' texts all lie within a short reach of one another.
    /// </summary>
    void ShowGold(long gold)
    {
        goldAt.Position = new Vector3(M13Places.SeatAt(Place), 0);
        DarkenPhoto(true);
        StartRoutine(result.EnableResultText(gold, TextFadeTime, EM13RESULTTEXTTYPE.Gold));
    }

    /// <summary>The seat's gold, points or word go, as the round's result ends, and the portrait lights up again.</summary>
    public void StopResultTextEff()
    {
        result.DisableResultText();
        DarkenPhoto(false);
        PlaceTexts();
    }

    /// <summary>The portrait's photo under a seat's gold, points or word, dimmed so that they read over it.</summary>
    public static readonly Color darkUserPhotoColor = new(0.5f, 0.5f, 0.5f);

    void DarkenPhoto(bool dark) => SeatedAt(roomIdx)?.ChangeColor(dark ? darkUserPhotoColor : Color.White, TextFadeTime);

    /// <summary>The player has left: the seat's gold, points and words go at once, and so does their opened hand.</summary>
    public void SetResultTextOff()
    {
        result.Clear();
        if (isMe)
            return;
        foreach (var card in cards)
            LayAway(card);
    }

    /// <summary>Names another seat as having declared; the player knows it of themselves.</summary>
    public void ShowDeclared()
    {
        if (isMe)
            return;
        PlaceTexts();
        DarkenPhoto(true);
        StartRoutine(result.EnableResultText(0, TextFadeTime, EM13RESULTTEXTTYPE.Disclare));
    }

    /// <summary>A player who sat down during a round blinks as waiting until the next one deals them in.</summary>
    public void SetWaitingText()
    {
        if (isMe)
            return;
        result.Clear();
        PlaceTexts();
        result.StartRoutine(result.EnableResultText(0, TextFadeTime, EM13RESULTTEXTTYPE.Waiting));
    }

    /// <summary>The seat's cards fade away where they lie, each over a timer of its own.</summary>
    public void ClearWithAlpha(TimeContainer.Stack tcStack)
    {
        var shown = isMe ? GameManager_M13.Hand.cardList : cards;
        foreach (var card in shown)
            CC.AlphaTween(card.sprRenderer, 0, tcStack.Pop());
    }

    public void Clear()
    {
        foreach (var card in cards.Concat(discards))
            card.Back();
        cards.Clear();
        discards.Clear();
        faceUps?.Clear();
        fanSpot.Owner.SetActive(false);
        result.Clear();
        (bPlayedFinishEffect, bDisclared, bPenalty) = (false, false, false);
        DisableExpandButton();
        pool.Owner.Position = new Vector3(DiscardAt.X + (DiscardsShown - 1) * DiscardStep / 2 + 12, DiscardAt.Y, 0);
        PlaceTexts();
        if (faceUps is not null)
        {
            // Beside the fan, toward the middle of the table. A top seat's fan lies on the rail, so its row comes down onto
            // the felt, below the name plates and beside the discards.
            faceUps.side = Fan.X < 0 || Place == M13Places.TopGuest ? 1 : -1;
            var y = Fan.Y > 200 ? Fan.Y - TopFaceUpsBelowFan : Fan.Y;
            faceUps.origin = new Vector3(Fan.X + faceUps.side * FaceUpsFromFan, y, 0);
        }
    }

    /// <summary>
    /// Puts the seat's word and points by its portrait, which for the local player follows the screen's height; gold, when
    /// it shows, stands on the portrait.
    /// </summary>
    public void PlaceTexts()
    {
        var seatAt = M13Places.SeatAt(Place);
        // The local player's word shows above the portrait, and the points above the hand's own score.
        // A seat at the top shows it beside its name plate, on the side away from its fan and discards.
        goldAt.Position = isMe ? new Vector3(seatAt.X, seatAt.Y + 96, 0)
            : seatAt.Y > 200 ? new Vector3(seatAt.X + (seatAt.X > 0 ? TopTextAside : -TopTextAside), seatAt.Y - TopTextBelow, 0)
            : new Vector3(seatAt.X, seatAt.Y + SideTextAbove, 0);
        pointsAt.Position = isMe ? MyPointsAt
            : seatAt.Y > 200 ? new Vector3(seatAt.X + (seatAt.X > 0 ? TopPointsAside : -TopPointsAside), seatAt.Y - TopPointsBelow, 0)
            : new Vector3(seatAt.X, seatAt.Y + SidePointsAbove, 0);
    }

    /// <summary>The place of a seat's discards; a tap there opens their whole history.</summary>
    public sealed class PoolTap : Component, IClickHandler
    {
        public event Action? Tapped;

        public void OnClick(PointerEvent pointer) => Tapped?.Invoke();
    }
}

using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views;

/// <summary>One seat's cards on the table: the fan it holds (the local player's is the hand), its discards and its result.</summary>
public sealed class PlayerPos_M13 : Component
{
    const float FanStep = 5, DiscardStep = 30, OpenStep = 26, FanScale = 0.3f;
    const int DiscardsShown = 6;

    public required int roomIdx { get; init; }
    public required Label resultText { get; init; }
    public required Label scoreText { get; init; }
    public required SceneObject finishMark { get; init; }
    public required PoolTap pool { get; init; }

    public List<Card_M13> cards { get; } = [];
    public List<Card_M13> discards { get; } = [];

    public bool isMe => roomIdx == 0;
    int Place => M13Places.PlaceOf(roomIdx);
    Vector2 Fan => M13Places.Fans[Place];
    Vector2 DiscardAt => M13Places.Discards[Place];

    public static SceneObject Build(int roomIdx) =>
        new SceneObject($"Seat{roomIdx}",
                Kit.Surface("Score", Art.Pill, 96, 30, Kit.Label("Text", out var score, TextStyle.Amount with { Size = 18 }).Fill())
                    .Out(out var scoreBox),
                Kit.Label("Result", out var result, TextStyle.Big with { Size = 30 }).Sized(220, 40),
                Kit.Surface("Finish", Art.Tag(Tone.Jade), 120, 32, Kit.Label("Text", "GT_M13_FINISHED", TextStyle.Body).Fill())
                    .Out(out var finish),
                Kit.Box("Pool", DiscardsShown * DiscardStep + 24, 72, Kit.Emblem("list", 30).At(Anchor.Right, -4, 0).Named("Mark"))
                    .Sorted(Layer.WorldBackUI, 90).With(new HitArea()).With(new PoolTap(), out var pool))
            .With(new PlayerPos_M13 { roomIdx = roomIdx, resultText = result, scoreText = score, finishMark = finish, pool = pool }, out var seat)
            .Registered(ResourceContainer.playerstring[roomIdx], seat);

    protected override void OnCreated()
    {
        pool.Tapped += () => ResourceContainer.Get<M13History>().Ask(this);
        Clear();
    }

    public Vector3 FanPosition(int i, int count) =>
        new(Fan.X + (i - (count - 1) / 2f) * FanStep * (Fan.X > 0 ? 1 : 1), Fan.Y, 0);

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
        return CC.Move(card, FanPosition(cards.Count - 1, cards.Count), time);
    }

    /// <summary>The card that leaves a fan: the one named, or else the last.</summary>
    public Card_M13? TakeCard(int uIdx)
    {
        var card = cards.Find(card => card.info.nUNIQUE_IDX == uIdx) ?? cards.LastOrDefault();
        if (card is not null)
            cards.Remove(card);
        Relayout(null);
        return card;
    }

    public void Relayout(TimeContainer? time)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            cards[i].Owner.Sorted(Layer.WorldBackUI, 10 + i * GameManager_M13.cardSortingOrderDiff);
            if (time is null)
                cards[i].Owner.Position = FanPosition(i, cards.Count);
            else
                CC.Move(cards[i], FanPosition(i, cards.Count), time);
        }
    }

    /// <summary>Lays a dropped card on this seat's discards.</summary>
    public Routine? AddDiscard(Card_M13 card, TimeContainer? time)
    {
        discards.Add(card);
        card.hand = null;
        card.SetSize(E_CardSizeTypeM13.DISCARD);
        card.Owner.Euler = Vector3.Zero;
        card.Owner.Sorted(Layer.WorldBackUI, 40 + discards.Count * GameManager_M13.cardSortingOrderDiff);
        foreach (var hidden in discards.SkipLast(DiscardsShown))
            hidden.Owner.SetActive(false);
        ShowPoolMark();
        return CC.Move(card, DiscardPosition(discards.Count - 1), time);
    }

    /// <summary>Shows a seat's melds face up in a row under its portrait, melds apart.</summary>
    public Routine? OpenGroups(List<st08_GROUP> groups, TimeContainer.Stack time)
    {
        if (isMe)
            return null;
        foreach (var card in cards)
            card.Back();
        cards.Clear();
        Routine? last = null;
        var laid = groups.SelectMany(group => group.lCARDS.Select(card => (card, type: (EM13GROUP)group.nTYPE))).ToList();
        var (x, gap) = (Fan.X - (laid.Count - 1) * OpenStep / 2 - groups.Count * 4, 0f);
        var i = 0;
        foreach (var group in groups)
        {
            foreach (var record in group.lCARDS)
            {
                var card = Card_M13.Take(record);
                cards.Add(card);
                card.SetSize(E_CardSizeTypeM13.DISCARD);
                card.SetColor((EM13GROUP)group.nTYPE);
                card.Owner.Sorted(Layer.WorldBackUI, 15 + i * GameManager_M13.cardSortingOrderDiff);
                card.Owner.Position = new Vector3(x + i * OpenStep + gap, Fan.Y, 0);
                card.Owner.Euler = new Vector3(0, 180, 0);
                last = CC.Rotation(card, Vector3.Zero, time.Pop());
                i++;
            }
            gap += 10;
        }
        return last;
    }

    public void ShowScore(int score)
    {
        scoreText.Text = score.ToString();
        scoreText.Owner.Parent!.SetActive(true);
    }

    public void ShowResult(long gold)
    {
        resultText.Text = (gold > 0 ? "+" : "") + gold.ToStringWithKMB();
        resultText.Tint = gold > 0 ? Palette.Good : Palette.Bad;
        resultText.Owner.SetActive(true);
    }

    public void ShowFinished(bool finished) => finishMark.SetActive(finished);

    /// <summary>A false finish: the points of this hand count so many times.</summary>
    public void ShowPenalty(int multiplier)
    {
        resultText.Text = $"x{multiplier}";
        resultText.Tint = Palette.Bad;
        resultText.Owner.SetActive(true);
    }

    public void ShowDeclared()
    {
        scoreText.Text = STM.Get("GT_M13_DECLARED");
        scoreText.Owner.Parent!.SetActive(!isMe);
    }

    public void Clear()
    {
        foreach (var card in cards.Concat(discards))
            card.Back();
        cards.Clear();
        discards.Clear();
        resultText.Owner.SetActive(false);
        scoreText.Owner.Parent!.SetActive(false);
        finishMark.SetActive(false);
        ShowPoolMark();
        pool.Owner.Position = new Vector3(DiscardAt.X + (DiscardsShown - 1) * DiscardStep / 2 + 12, DiscardAt.Y, 0);
        var seatAt = M13Places.Seats[Place];
        var below = seatAt.Y > 0 ? -92f : 92f;
        resultText.Owner.Position = new Vector3(seatAt.X, seatAt.Y + below * (isMe ? -1 : 1) + (isMe ? 0 : 0), 0);
        scoreText.Owner.Parent!.Position = new Vector3(Fan.X, Fan.Y - 60, 0);
        finishMark.Position = new Vector3(seatAt.X, seatAt.Y + 74, 0);
    }

    /// <summary>The mark that opens the history shows only over discards that there are.</summary>
    void ShowPoolMark() => pool.Owner.SetActive(discards.Count > 0);

    /// <summary>The place of a seat's discards; a tap there opens their whole history.</summary>
    public sealed class PoolTap : Component, IClickHandler
    {
        public event Action? Tapped;

        public void OnClick(PointerEvent pointer) => Tapped?.Invoke();
    }
}

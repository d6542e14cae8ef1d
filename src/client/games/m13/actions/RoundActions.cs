using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Actions;

public sealed class Deck(int count) : M13CardAction(["TaxBetting"])
{
    readonly TimeContainer _move = new("DECK_SHOW_MOVE", 0.5f), _alpha = new("DECK_SHOW_ALPHA", 0.5f);

    public override string Log => "A[R_08_DECK]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_move, _alpha];

    // The shuffled pile fades in as it rises into its place for the deal.
    public override IEnumerator ActionRoutine()
    {
        PlaySound("M13_SHUFFLE");
        GameManager_M13.Deck.SetCount(count);
        yield return GameManager_M13.Deck.ShowDeck(_move, _alpha);
    }
}

public sealed class Divide(R_08_DIVIDE message) : M13CardAction(["Deck"])
{
    readonly TimeContainer.Stack _move = new(message.lUSERS.Sum(user => user.lCARDS.Count),
        Seconds(message.lUSERS.FirstOrDefault()?.nMOVE_TIME ?? 300), "DIVIDE_CARD_MOVE");
    // A wait after each round of the deal, in which every seat gets one card.
    readonly TimeContainer.Stack _wait = new(Math.Max(1, message.lUSERS.Max(user => (int?)user.lCARDS.Count) ?? 0),
        Seconds(message.lUSERS.FirstOrDefault()?.nDELAY_TIME ?? 40), "DIVIDE_CARD_WAIT");
    readonly TimeContainer.Stack _open = new(14, Seconds(message.lUSERS.FirstOrDefault()?.nOPEN_TIME ?? 300), "DIVIDE_CARD_OPEN");
    readonly TimeContainer _deckBack = new("DIVIDE_DECK_DEFAULT_MOVE", Seconds(message.nDECKMOVETIME));

    // The other seats' fans close up out of sight as the hand turns over, over the same time.
    readonly TimeContainer.Stack _gatherAlpha = Gather(message, "DIVIDE_CARD_GATHER_ALPHA"), _gatherScale = Gather(message, "DIVIDE_CARD_GATHER_SCALE"),
        _gatherMove = Gather(message, "DIVIDE_CARD_GATHER_MOVE");

    static TimeContainer.Stack Gather(R_08_DIVIDE message, string id) =>
        new(Math.Max(1, message.lUSERS.Where(user => !GameManager_M13.IsMe(user.stUSER)).Sum(user => user.lCARDS.Count)),
            Seconds(message.lUSERS.FirstOrDefault()?.nOPEN_TIME ?? 300), id);

    public override string Log => "A[R_08_DIVIDE]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        [.. new TimeContainer.StackSum(_move, _wait, _open, _gatherAlpha, _gatherScale, _gatherMove), _deckBack];

    /// <summary>Every card of the hand turns face up at once, each over a timer of its own.</summary>
    Routine? OpenAllCards(MyHand_M13 hand)
    {
        if (hand.cardList.Count == 0)
            return null;
        PlaySound("E_OPEN_PLAYER");
        Routine? last = null;
        foreach (var card in hand.cardList)
            last = card.Flip(_open.Pop());
        return last;
    }

    public override IEnumerator ActionRoutine()
    {
        var hand = GameManager_M13.Hand;
        var deck = GameManager_M13.Deck;
        PlaySound("E_CARD_DIVIDE");
        // The others' gold makes way for the cards that fly to their seats, until their fans have closed up.
        var others = message.lUSERS.Where(user => !GameManager_M13.IsMe(user.stUSER))
            .Select(user => GamePlayer.OfSerial(user.stUSER.nSERIAL)).OfType<GamePlayer>().ToList();
        foreach (var player in others)
            player.ShowGold(false);
        foreach (var user in message.lUSERS)
        {
            if (GameManager_M13.SeatOf(user.stUSER) is { isMe: false } seat)
                seat.ExpectFan();
        }
        // The pile shows what it held before the deal, and gives a card to each seat in turn.
        var left = deck.Count;
        Routine? last = null;
        var most = message.lUSERS.Max(user => (int?)user.lCARDS.Count) ?? 0;
        for (var round = 0; round < most; round++)
        {
            foreach (var user in message.lUSERS.Where(user => round < user.lCARDS.Count))
            {
                if (GameManager_M13.SeatOf(user.stUSER) is not { } seat)
                    continue;
                var card = Card_M13.Take(user.lCARDS[round]);
                card.Owner.Position = deck.Owner.Position;
                deck.SetCount(--left);
                PlaySound("M13_CARD_MOVE");
                // The player's cards come face down and turn over together once the deal is done.
                if (seat.isMe)
                {
                    card.Owner.Euler = new Vector3(0, 180, 0);
                    last = hand.AddCard(card, _move.Pop());
                }
                else
                    last = seat.AddCard(card, _move.Pop());
            }
            yield return Pause(_wait.Pop());
        }
        yield return last;
        var gathered = message.lUSERS.Select(user => GameManager_M13.SeatOf(user.stUSER)).OfType<PlayerPos_M13>().Where(seat => !seat.isMe)
            .Select(seat => seat.StartRoutine(seat.GatherCards(_gatherAlpha, _gatherScale, _gatherMove))).ToList();
        yield return OpenAllCards(hand);
        foreach (var gathering in gathered)
            yield return gathering;
        foreach (var player in others)
            player.ShowGold(true);
        // The hand keeps the order dealt; melds are the player's to make.
        deck.SetCount(message.nDECKCOUNT);
        yield return deck.MoveDeckToDefaultPos(_deckBack);
    }
}

public sealed class TaxCard(R_08_TAX_CARD message) : M13CardAction(["Card"])
{
    readonly TimeContainer _move = new("TAXCARD_MOVE", Seconds(message.nTIME) / 2), _open = new("TAXCARD_OPEN", Seconds(message.nTIME) / 3);

    public override string Log => "A[R_08_TAXCARD]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_move, _open];

    public override IEnumerator ActionRoutine()
    {
        var deck = GameManager_M13.Deck;
        var card = Card_M13.Take(message.stTAXCARD);
        card.SetSize(E_CardSizeTypeM13.BOARD);
        card.SetYellow();
        card.Owner.Position = deck.Owner.Position;
        card.Owner.Sorted(Layer.World, 12);
        card.Owner.Euler = new Vector3(0, 180, 0);
        deck.SetCount(message.nDECKCOUNT);
        GameManager_M13.Centre.taxCard = card;
        // It turns over as it slides out of the pile.
        PlaySound("E_TAX_CARD_OPEN");
        card.Flip(_open);
        yield return CC.Move(card, new Vector3(M13Places.TaxCard, 0), _move);
    }
}

public sealed class TaxResult(R_08_TAX_RESULT message) : M13CardAction(["Card"])
{
    readonly st08_TAXRESULT? _first = message.lRESULT.FirstOrDefault();
    readonly TimeContainer.Stack _appear = Stack(message, "TAXRESULT_CARD_APPEAR", Cards(message), first => first.nC_OP_TIME),
        _move = Stack(message, "TAXRESULT_CARD_MOVE", Cards(message), first => first.nC_OP_TIME),
        _win = Stack(message, "TAXRESULT_CARD_WIN_EFF", message.lRESULT.Count(result => result.nWINLOSE == Won),
            first => first.nC_VI_TIME),
        _lose = Stack(message, "TAXRESULT_CARD_LOSE_EFF", Cards(message), first => first.nC_MO_TIME, 0.4f),
        _chips = Stack(message, "TAXRESULT_CHIP_GIVE", message.lRESULT.Count + (Winners(message) == 1 ? 0 : 1), first => first.nM_MO_TIME),
        _fade = Stack(message, "TAXRESULT_CARD_ALPHA_OFF", Cards(message), first => first.nM_VI_TIME),
        _back = Stack(message, "TAXRESULT_CARD_MOVE_BACK", Cards(message), first => first.nM_VI_TIME);
    readonly TimeContainer _cardColor = TaxCardTimer(message, "TAXRESULT_TAXCARD_COLOR", 0.4f),
        _cardFirstMove = TaxCardTimer(message, "TAXRESULT_TAXCARD_FIRST_MOVE", 0.6f),
        _cardRotate = TaxCardTimer(message, "TAXRESULT_TAXCARD_ROTATE", 0.6f),
        _cardSecondMove = TaxCardTimer(message, "TAXRESULT_TAXCARD_SECOND_MOVE", 0.6f);

    static TimeContainer TaxCardTimer(R_08_TAX_RESULT message, string id, float share) =>
        new(id, Seconds(message.lRESULT.FirstOrDefault()?.nC_MO_TIME ?? 500) * share);

    static int Cards(R_08_TAX_RESULT message) => message.lRESULT.Sum(result => result.lCARDS.Count);

    static int Winners(R_08_TAX_RESULT message) => message.lRESULT.Count(result => result.nWINLOSE == Won);

    // Every duration comes from the first player's entry; a stack holds at least one timer.
    static TimeContainer.Stack Stack(R_08_TAX_RESULT message, string id, int count, Func<st08_TAXRESULT, int> ms, float share = 1) =>
        new(Math.Max(1, count), Seconds(message.lRESULT.Count > 0 ? ms(message.lRESULT[0]) : 500) * share, id);

    public override string Log => "A[R_08_TAXRESULT]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        [.. _appear, .. _move, .. _win, .. _lose, .. _chips, .. _fade, .. _back, _cardColor, _cardFirstMove, _cardRotate, _cardSecondMove];

    /// <summary>
    /// Each bet's chip goes to a winner: every chip to a single winner; shared by two, every chip but the last bet's to the
    /// first, and the last bet's to the second, with the extra chip as well when the bets are odd in number. With no winner,
    /// or more than two, the chips stay until the table is cleared.
    /// </summary>
    Routine? GiveChips()
    {
        var winners = message.lRESULT.Where(result => result.nWINLOSE == Won)
            .Select(result => GameUtils.ConvertToRoomIdx(result.stUSER.nSERIAL)).ToList();
        if (winners.Count is not (1 or 2) || winners.Exists(idx => idx is < 0 or >= GameManager_M13.SeatCount))
            return null;
        PlaySound("M13_CHIP_WIN");
        var chips = GameManager_M13.Chips;
        Vector3 To(int winner) => GameUserPosition.OfSeat(winners[winner]).userPos.Position;
        var (n, j) = (message.lRESULT.Count, 0);
        Routine? last = null;
        for (var i = 0; i < n; i++)
        {
            if (GameUtils.ConvertToRoomIdx(message.lRESULT[i].stUSER.nSERIAL) is >= 0 and var idx)
                last = chips.MoveChipUserPos(idx, To(j), _chips.Pop()!) ?? last;
            if (winners.Count == 2 && i + 2 >= n)
                j = 1;
        }
        if (winners.Count == 2 && n % 2 == 1)
            last = chips.MoveChipUserPos(ChipManager_M13.ExtraChip, To(1), _chips.Pop()!) ?? last;
        return last;
    }

    public override IEnumerator ActionRoutine()
    {
        if (_first is null)
            yield break;
        var show = GameManager_M13.TaxShow;
        // Each player's cards of the tax card's kind come out before the seat, and the winner's flash.
        yield return show.Bring(message.lRESULT, _appear, _move);
        yield return show.Mark(_win, _lose);
        foreach (var result in message.lRESULT)
        {
            M13WinEffects.ResultEff(result.stUSER, result.nWINLOSE);
            GameManager_M13.SeatOf(result.stUSER)?.ShowTaxResult(result.stRESULTMONEY);
        }
        yield return GiveChips();
        foreach (var result in message.lRESULT)
            GamePlayer.OfSerial(result.stUSER.nSERIAL)?.SetMoney(result.stHAVEMONEY);
        GameManager_M13.Centre.ShowPot(0);
        yield return show.PutBack(_fade, _back);
        show.Clear();
        foreach (var result in message.lRESULT)
        {
            M13WinEffects.StopWinEff(result.stUSER);
            GameManager_M13.SeatOf(result.stUSER)?.StopResultTextEff();
        }
        GameManager_M13.TaxTitle.HideTitle();
        if (GameManager_M13.Centre.taxCard is { } taxCard)
        {
            // The card stays under the pile until the round ends, and counts among the pile's cards.
            GameManager_M13.Centre.taxCard = null;
            GameManager_M13.Deck.SetCount(GameManager_M13.Deck.Count + 1);
            yield return GameManager_M13.Deck.StartRoutine(
                GameManager_M13.Deck.MoveTaxCardUnderDeck(taxCard, _cardColor, _cardFirstMove, _cardRotate, _cardSecondMove));
        }
    }
}

public sealed class FirstDropCard(R_08_FIRST_DROPCARD message) : M13CardAction(["Card"])
{
    readonly TimeContainer _move = new("FIRSTDROP_MOVE", Seconds(message.nTIME) / 2), _open = new("FIRSTDROP_OPEN", Seconds(message.nTIME) / 3);

    public override string Log => "A[R_08_FIRST_DROPCARD]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_move, _open];

    public override IEnumerator ActionRoutine()
    {
        var card = Card_M13.Take(message.stDROPCARD);
        GameManager_M13.Deck.SetCount(message.nDECKCOUNT);
        GameManager_M13.Hand.ShowScore(message.stSCR);
        yield return GameManager_M13.FaceUp.StartRoutine(GameManager_M13.FaceUp.OpenFirstCard(card, _open, _move));
        var hand = GameManager_M13.Hand;
        if (hand.cardList.Count == 0)
            yield break;
        // The open card's twins in the hand become money cards, and every money card sends its points to the counter.
        GameManager_M13.MoneyScore.nextScore = message.stSCR.nMCARD_SCORE;
        hand.TakeFirstCardMoney(message.stDROPCARD);
        yield return hand.PlayMoneyCardEffects();
        // Dealt and shown, the hand is the player's to arrange.
        hand.SetTouchable(true);
    }
}

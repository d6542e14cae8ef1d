using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Cards;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;
using static Pelanware.Protocol.M13.EM13Step;

namespace Pelanware.Games.M13.Actions;

/// <summary>
/// The running round laid out in one go for a player who comes to it: what the table shows depends on the round's step, and
/// nothing moves on its way there.
/// </summary>
public sealed class GameState(R_08_GAMESTATE message) : M13CardAction([])
{
    public override string Log => "A[R_08_GAMESTATE]";

    static bool Within(int step, EM13Step from, EM13Step to) => step >= (int)from && step <= (int)to;

    public override IEnumerator ActionRoutine()
    {
        // The table is as the chairs left it: empty, but for who waits for the next round.
        var s = message.nSTEP;
        LayTable(s);
        if (Within(s, IS_DIVIDE, IS_TAX_CARDOPEN_END))
            GameManager_M13.TaxTitle.SetTitle();
        var mine = message.lUSERSTATE.Find(user => GameManager_M13.IsMe(user.stUSER));
        var n = mine?.lGROUPS.Sum(group => group.lCARDS.Count) ?? 0;
        StartTurn(s, mine, n);

        // Whoever sits in the room with no part in the round waits for the next one.
        foreach (var user in GameManager_M13.userList.Where(user => !message.lUSERSTATE.Exists(entry => entry.stUSER.szID == user.szID)))
            GameManager_M13.SeatOf(user)?.SetWaitingText();
        GameManager_M13.playingUserList.Clear();
        var hand = GameManager_M13.Hand;
        hand.SetTouchable(false);
        foreach (var user in message.lUSERSTATE)
        {
            // A player without a seat has nothing on this table to show.
            if (GameManager_M13.SeatOf(user.stUSER) is not { } seat)
                continue;
            GamePlayer.OfSerial(user.stUSER.nSERIAL)?.SetMoney(user.stHAVEMONEY);
            M13WinEffects.ResultEff(user.stUSER, user.nWINLOSE);
            if (user.nISPLAYER == (int)USERSTATE._US_PLAY)
                GameManager_M13.playingUserList.Add(user.stUSER);
            else
                seat.SetWaitingText();
            if (seat.isMe)
                RestoreMine(s, user);
            if (Within(s, IS_TAX_BETTING, IS_TAX_RESULT_END) && user.stBETMONEY >= 1)
                GameManager_M13.Chips.SetChipToPos(seat.roomIdx, user.stBETMONEY);
            LayCards(s, seat, user);
            if (s > (int)IS_RESULT_CARDOPEN_END)
            {
                OpenHand(s, seat, user);
                continue;
            }
            foreach (var record in user.lDROPLIST)
                seat.AddDiscard(Card_M13.Take(record), null);
            if (!seat.isMe)
            {
                foreach (var record in user.lFACEUP)
                    seat.faceUps?.AddCard(Card_M13.Take(record));
            }
            if (Within(s, IS_FINISH_OPEN, IS_RESULT_SVR) && (user.nFINISH == 1 || IsOpen(user)))
            {
                // The finisher's call stays; a false finisher's hand lies open after its penalty all the same.
                if (user.nFINISH == 1)
                    GameManager_M13.Finish.SetFinishEffect(seat.roomIdx);
                seat.InstantOpenCards(user.lGROUPS);
            }
            else
                OpenHand(s, seat, user);
        }
        RestoreHandTouch(s, mine);
        GameManager_M13.Shadow.SetShadow(Within(s, IS_RESULT_CARDOPEN, IS_MONEYCARD_OPEN));
        yield break;
    }

    /// <summary>Whether the service shows a hand's cards, as it does for the one opened at the finish.</summary>
    static bool IsOpen(st08_STATE_PLAYER user) =>
        user.lGROUPS.Count > 0 && user.lGROUPS.TrueForAll(group => group.lCARDS.TrueForAll(card => !CardM13Utils.CheckBackCard(card)));

    /// <summary>The pile with the tax card under it, and the cards in the middle.</summary>
    void LayTable(int s)
    {
        var deck = GameManager_M13.Deck;
        deck.SetCount(message.nDECK_COUNT);
        deck.SetTaxCard(message.stTAXCARD);
        GameManager_M13.Chips.ClearPos();
        var faceUp = GameManager_M13.FaceUp;
        // Somebody has dropped once a card lies on the first one, or has gone on from it to a pile or into a hand; the first
        // card itself may have been taken before any drop.
        var first = message.lCENTERDROP.Find(CardM13Utils.CheckFirstDropCard)?.nUNIQUE_IDX;
        var dropped = message.lCENTERDROP.Count > 1 || message.lUSERSTATE.Exists(user =>
            user.lDROPLIST.Count > 0 || user.lFACEUP.Exists(card => card.nUNIQUE_IDX != first));
        foreach (var record in message.lCENTERDROP)
        {
            // Once a card has been dropped, the first card lies aside.
            if (CardM13Utils.CheckFirstDropCard(record) && dropped)
            {
                faceUp.SetFirstCardAside(record);
                DimIfTaken(faceUp.afterCard!);
                continue;
            }
            var card = Card_M13.Take(record);
            faceUp.Put(card, null);
            if (!CardM13Utils.CheckFirstDropCard(record))
                continue;
            faceUp.SetAfterCard(card);
            DimIfTaken(card);
        }
    }

    /// <summary>The round's first card, once a player has taken it face up, lies dimmed where it stays.</summary>
    static void DimIfTaken(Card_M13 first)
    {
        if (!CardM13Utils.CheckFacedUp(first.info))
            return;
        first.SetYellow();
        first.SetDisabled(true);
    }

    /// <summary>
    /// The ring at the seat whose turn it is, run down to the time left; in the player's own turn also the countdown and
    /// what the turn offers: a hand of fourteen is due to drop, a hand of thirteen may draw or take the open card.
    /// </summary>
    void StartTurn(int s, st08_STATE_PLAYER? mine, int n)
    {
        if (s > (int)IS_FINISH_SVR || message.nTIME < 1 || message.nRESTTIME < 1 || M13Turns.RingOf(message.stTURN) is not { } ring)
            return;
        var timer = new TimeContainer("TURN_TIMER", message.nTIME / 1000f);
        var left = message.nRESTTIME / 1000f;
        var myTurn = GameManager_M13.IsMe(message.stTURN);
        ring.PlayUserTimer(timer, myTurn, left);
        if (!myTurn)
            return;
        GameManager_M13.MyTimer.TimerStart(timer, left);
        if (mine is null || !Within(s, IS_TURN_REC_CARD, IS_TURN_DROP_CARD_END))
            return;
        var (buttons, hand) = (GameManager_M13.Buttons, GameManager_M13.Hand);
        if (n == 14)
        {
            buttons.SetButton(EM13BUTTON._BTN_DROP, BtnManager_M13.Shown);
            hand.isDropTurn = true;
            GameManager_M13.Centre.Prompt("GT_M13_YOUR_DROP");
        }
        else if (n == 13)
        {
            var faceUp = GameManager_M13.FaceUp;
            GameManager_M13.Deck.mayDraw = true;
            buttons.SetButton(EM13BUTTON._BTN_NEWCARD, BtnManager_M13.Usable);
            faceUp.mayTake = mine.stSCR.nFACEUP_COUNT > 0 && faceUp.Top is not null;
            buttons.SetButton(EM13BUTTON._BTN_FACEUP, faceUp.mayTake ? BtnManager_M13.Usable : BtnManager_M13.Shown);
            GameManager_M13.Centre.Prompt("GT_M13_YOUR_DRAW");
        }
        buttons.SetButton(EM13BUTTON._BTN_AUTOGROUP, BtnManager_M13.Usable);
    }

    /// <summary>The player's own score, money-card points and sort button; the hand itself is laid with the other seats' cards.</summary>
    static void RestoreMine(int s, st08_STATE_PLAYER user)
    {
        var buttons = GameManager_M13.Buttons;
        GameManager_M13.MoneyScore.SetScoreOn();
        GameManager_M13.MoneyScore.SetScore(user.stSCR.nMCARD_SCORE);
        var sortable = Within(s, IS_FIRST_DROP_END, IS_MOD_CARD_END) && user.nFINISH == 0;
        buttons.SetButton(EM13BUTTON._BTN_AUTOGROUP, sortable ? BtnManager_M13.Usable : BtnManager_M13.Shown);
    }

    /// <summary>
    /// The seat's cards: the player's own in the hand with their melds in display order, another seat's out of sight, where the
    /// cards it took face up lie in their own row until the hands are opened.
    /// </summary>
    static void LayCards(int s, PlayerPos_M13 seat, st08_STATE_PLAYER user)
    {
        var cards = user.lGROUPS.SelectMany(group => group.lCARDS).ToList();
        if (seat.isMe)
        {
            var hand = GameManager_M13.Hand;
            var melds = user.lGROUPS.ConvertAll(group => (group, meld: new GroupInfo_M13 { type = (EM13GROUP)group.nTYPE }));
            foreach (var (group, meld) in melds)
            {
                foreach (var record in group.lCARDS)
                {
                    var card = Card_M13.Take(record);
                    hand.AddCard(card, null);
                    meld.cards.Add(card);
                }
            }
            foreach (var (group, meld) in melds)
                hand.MakeGroup(meld, group.nGROUP_NO, cards.Count);
            hand.ShowScore(user.stSCR);
            return;
        }
        // A face-down hand lies out of sight, as the deal left it; the cards taken face up lie in their own row.
        var taken = s <= (int)IS_RESULT_CARDOPEN_END ? user.lFACEUP.Count : 0;
        for (var i = 0; i < cards.Count; i++)
        {
            var card = Card_M13.Take(cards[i]);
            seat.AddCard(card, null);
            card.Owner.SetActive(!CardM13Utils.CheckBackCard(card.info) && i < cards.Count - taken);
        }
    }

    /// <summary>From the moment the hands are opened, another seat's hand lies open, and its gold makes way for it.</summary>
    static void OpenHand(int s, PlayerPos_M13 seat, st08_STATE_PLAYER user)
    {
        if (Within(s, IS_RESULT_CARDOPEN_WAIT, IS_GAME_END_END) && !seat.isMe)
            seat.InstantOpenCards(user.lGROUPS);
    }

    /// <summary>
    /// The hand takes touches while the round is played and the player has not finished; in the drop turn a dragon hand
    /// prepares itself, or the drop follows the held card.
    /// </summary>
    static void RestoreHandTouch(int s, st08_STATE_PLAYER? mine)
    {
        var hand = GameManager_M13.Hand;
        hand.SetTouchable(mine is { nFINISH: 0 } && Within(s, IS_NEXT_TURN_SVR, IS_RESULT_CARDOPEN));
        if (s != (int)IS_TURN_DROP_CARD_WAIT || mine is null)
            return;
        var dragon = hand.CheckSpecialJokboAvailable();
        if (dragon >= 0 && hand.isDropTurn && !GameManager_M13.IsAuto())
            hand.AutoPrepareForSpecialJokbo(dragon);
        else
            hand.EnableButtonOnSelectedCard();
    }
}

using Pelanware.Games.M13.Views.Cards;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Actions;

public sealed class GameState(R_08_GAMESTATE message) : M13CardAction([])
{
    readonly TimeContainer _timer = new("TURN_TIMER", Math.Max(0.1f, message.nRESTTIME / 1000f));

    public override string Log => "A[R_08_GAMESTATE]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_timer];

    public override IEnumerator ActionRoutine()
    {
        GameManager_M13.ClearAll();
        GameManager_M13.playingUserList.Clear();
        GameManager_M13.playingUserList.AddRange(message.lUSERSTATE.Where(user => user.nISPLAYER == (int)USERSTATE._US_PLAY)
            .Select(user => user.stUSER));
        GameManager_M13.Deck.SetCount(message.nDECK_COUNT);
        GameManager_M13.Centre.ShowPot(message.stTOT_BETMONEY);
        var faceUp = GameManager_M13.FaceUp;
        foreach (var record in message.lCENTERDROP)
        {
            // Once a card has been dropped on it, the first card lies aside.
            if (CardM13Utils.CheckFirstDropCard(record) && message.lCENTERDROP.Count > 1)
            {
                faceUp.SetFirstCardAside(record);
                continue;
            }
            var card = Card_M13.Take(record);
            faceUp.Put(card, null);
            if (CardM13Utils.CheckFirstDropCard(record))
                faceUp.SetAfterCard(card);
        }
        var hand = GameManager_M13.Hand;
        foreach (var user in message.lUSERSTATE)
        {
            if (GameManager_M13.SeatOf(user.stUSER) is not { } seat)
                continue;
            GamePlayer.OfSerial(user.stUSER.nSERIAL)?.SetMoney(user.stHAVEMONEY);
            foreach (var record in user.lDROPLIST)
                seat.AddDiscard(Card_M13.Take(record), null);
            var cards = user.lGROUPS.SelectMany(group => group.lCARDS).ToList();
            if (seat.isMe)
            {
                foreach (var record in cards)
                    hand.AddCard(Card_M13.Take(record), null);
                foreach (var group in user.lGROUPS)
                    hand.MakeGroup(group, true);
                hand.ShowScore(user.stSCR);
            }
            else
            {
                // Until the hands open, the cards taken face up lie in their row, and the fan holds the rest.
                var taken = message.nSTEP < (int)EM13Step.IS_RESULT_CARDOPEN ? user.lFACEUP : [];
                for (var i = 0; i < cards.Count; i++)
                {
                    var card = Card_M13.Take(cards[i]);
                    seat.AddCard(card, null);
                    card.Owner.SetActive(i < cards.Count - taken.Count);
                }
                foreach (var record in taken)
                    seat.faceUps?.AddCard(Card_M13.Take(record));
            }
            if (user.nFINISH == 1)
                GameManager_M13.Finish.SetFinishEffect(seat.roomIdx);
        }
        var step = (EM13Step)message.nSTEP;
        if (step is EM13Step.IS_TURN_REC_CARD or EM13Step.IS_TURN_REC_CARD_WAIT or EM13Step.IS_TURN_DROP_CARD
            or EM13Step.IS_TURN_DROP_CARD_WAIT)
            yield return M13Turns.RunRing(message.stTURN, _timer, GameManager_M13.IsMe(message.stTURN));
    }
}

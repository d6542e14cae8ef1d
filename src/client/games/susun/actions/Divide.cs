/*
 * Animates the deal, one card to each listed seat per pass for thirteen passes. The constructor
 * sizes the timer stacks from the seat count and the given time, and ActionRoutine pops them as
 * the cards move. Seat 0 gets the flip, scale and gather steps only when a hand was passed in;
 * with a null hand it is dealt like the other seats. Once the player's cards are on the board, the
 * other seats' arrangements and the timers are initialised, and the board judges the hand last.
 */
using Pelanware.Games.Susun.Views;
using Pelanware.Protocol.Susun;

namespace Pelanware.Games.Susun.Actions;

/// <summary>Deals thirteen cards round the table, turns the player's own face up and gathers them onto the board.</summary>
public sealed class Divide : CardAction
{
    const float cardMoveTimeFactor = 2, PassGap = 0.06f, MyTurn = 0.6f;

    readonly List<int> _idxList;
    readonly List<stCARD>? _myCardInfo;
    readonly TimeContainer.Stack _wait, _move, _rotation;
    readonly TimeContainer.Stack? _myRotation, _myScale, _myMove;
    readonly TimeContainer.Stack _seven = new(SusunMyCardMod.FadeTimers, 0.5f, "");

    public Divide(List<int> idxList, List<stCARD>? myCardInfo, float time)
    {
        (_idxList, _myCardInfo) = (idxList, myCardInfo);
        var n = idxList.Count;
        // Solves time = move + (13n - 1) * move / 2, one full flight plus half a flight for each
        // further card. With n = 4 and time = 5.3 this gives 2 * 5.3 / 53 = 0.2. The pause between
        // passes is PassGap and does not depend on time.
        var move = cardMoveTimeFactor * time / (cardMoveTimeFactor + (13 * n - 1));
        _wait = new(14 * n, PassGap, "DIVIDE_CARD_WAIT");
        _move = new(14 * n, move, "DIVIDE_CARD_MOVE");
        _rotation = new(14 * n, move, "DIVIDE_CARD_ROTATION");
        // Without a hand the three stacks below stay null. ActionRoutine may use them with "!"
        // only because its branches test _myCardInfo first.
        if (myCardInfo is null)
            return;
        _myRotation = new(14, MyTurn, "DIVIDE_CARD_MYROTATION");
        // Popped twice per card, thirteen times while dealing and thirteen times while gathering,
        // so 26 of the 27 are used.
        _myScale = new(27, move, "DIVIDE_CARD_MYSCALE");
        _myMove = new(14, move, "DIVIDE_CARD_MYSCALEUP");
    }

    public override string Log => "[STEP] DIVIDE";
    public override List<string>? CancelID => [""];

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        new TimeContainer.StackSum(_wait, _move, _rotation, _myRotation, _myScale, _myMove);

    public override IEnumerator ActionRoutine()
    {
        var mySeat = SusunGameClear.Seat(0);
        var board = SusunGameClear.Board;
        // Counted afresh at every deal, watched or played.
        board.ResultCount = 0;
        foreach (var k in _idxList)
        {
            board.GameIdx.Add(k);
            SusunGameClear.Widget(k).ClearObj();
        }
        PlaySound("E_CARD");
        var deck = ResourceContainer.Require<SceneObject>("Deck").Position;
        Routine? mine = null;
        for (var i = 0; i < 13; i++)
        {
            foreach (var k in _idxList)
            {
                var seat = SusunGameClear.Seat(k);
                var card = SusunGameCard.Take(new stCARD());
                seat.AddCard(card);
                card.Owner.Position = deck;
                // Seat 0 counts as the player only when a hand was given, and that hand must then
                // hold at least thirteen cards, as it is read by i below.
                var isMe = k == 0 && _myCardInfo is not null;
                card.Owner.LocalEuler = new Vector3(0, 0, isMe ? -90 : 90);
                CC.Rotation(card, new Vector3(0, 0, isMe ? 360 : 0), _rotation.Pop());
                card.select.Tint = Color.White with { A = 0 };
                if (!isMe)
                {
                    card.Resize(small: true);
                    card.Owner.Sorted(Layer.World, SusunPlayerPos.depth[i]).LocalScale = SusunGameCard.OtherScale;
                    CC.Move(card, seat.GetCardPosition(i), _move.Pop());
                    continue;
                }
                card.Owner.Sorted(Layer.WorldForward, SusunMyCardMod.depth[i] + 30);
                CC.Scale(card, SusunGameCard.MyScale, _myScale!.Pop());
                // Keeps only the latest flip, so the wait after the loop is for the player's
                // thirteenth card; it stays null for a watcher.
                mine = card.MoveAndFlip(_myCardInfo![i], seat.GetCardPosition(i), _move.Pop(), _myRotation!.Pop());
            }
            yield return CC.Wait(mySeat, _wait.Pop());
            if (i + 1 is 3 or 6 or 9 or 12)
                PlaySound("E_CARD");
        }
        yield return mine;

        board.playerCount = _idxList.Count;
        // The gathering needs exactly thirteen cards in seat 0, since each card's index j picks
        // its slot on the board.
        if (_myCardInfo is not null && mySeat.Cards.Count == 13)
        {
            board.Ready();
            Routine? gathered = null;
            foreach (var (j, card) in mySeat.Cards.Index())
            {
                card.Owner.Sorted(Layer.GameUI, SusunMyCardMod.depth[j]);
                card.Resize(small: false);
                CC.Scale(card, SusunGameCard.BoardScale, _myScale!.Pop());
                gathered = CC.Move(card, board.cardSlotPositionList[j].Position, _myMove!.Pop());
            }
            yield return gathered;
            board.Open([.. mySeat.Cards], _seven, 0);
        }
        foreach (var k in _idxList)
        {
            // Runs after the deal because GetChildCards has to find the dealt cards; seat 0 is
            // left out, as its cards went to the board above.
            if (k != 0 && SusunGameClear.Mod(k) is { } mod)
            {
                mod._cards = SusunGameClear.Seat(k).GetChildCards();
                mod.Init();
            }
            SusunGameClear.Timer(k)?.TimerInit();
        }
        // A watcher has no cards of their own to judge.
        if (_myCardInfo is not null)
            board.JokboCheck();
    }
}

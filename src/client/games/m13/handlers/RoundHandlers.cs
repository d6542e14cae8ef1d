using Pelanware.Games.M13.Hand;
using Pelanware.Games.M13.Table;
using Pelanware.Games.M13.Views;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Handlers;

/// <summary>A round begins: the table is cleared and its players noted.</summary>
[GameHandler]
public sealed class M13_GameStart : PacketHandler<R_08_GAMESTART>
{
    protected override void Handle(R_08_GAMESTART message)
    {
        GameManager_M13.ClearAll();
        GameManager_M13.playingUserList.Clear();
        GameManager_M13.playingUserList.AddRange(message.lUSER);
    }
}

/// <summary>The draw pile is laid.</summary>
[GameHandler]
public sealed class M13_Deck : PacketHandler<R_08_DECK>
{
    protected override void Handle(R_08_DECK message) => ActionPlayer.Play(new Deck(message.nCOUNT));

    public sealed class Deck(int count) : M13CardAction(["TaxBetting"])
    {
        public override string Log => "A[R_08_DECK]";

        public override IEnumerator ActionRoutine()
        {
            PlaySound("M13_SHUFFLE");
            GameManager_M13.Deck.SetCount(count);
            yield break;
        }
    }
}

/// <summary>Every player's tax flies to the pot at once.</summary>
[GameHandler]
public sealed class M13_TaxBetting : PacketHandler<R_08_TAX_BETTING>
{
    protected override void Handle(R_08_TAX_BETTING message)
    {
        var centre = GameManager_M13.Centre;
        centre.ShowPot(message.lBET.Sum(bet => (long)bet.stMONEY));
        foreach (var bet in message.lBET)
        {
            if (GameUtils.ConvertToRoomIdx(bet.stUSER.nSERIAL) is not (>= 0 and var idx))
                continue;
            var chip = TaxChip_M13.Take();
            chip.Owner.Position = GameUserPosition.OfSeat(idx).userPos.Position;
            CC.Move(chip, new Vector3(M13Places.Pot + new Vector2(-40 + 8 * idx, 8), 0), Math.Max(0.1f, bet.nMOVE_TIME / 1000f));
        }
        Sound.Instance.EffPlay("M13_CHIP_BET");
    }
}

/// <summary>Thirteen cards to each player from the pile; the local player's turn face up and take their order.</summary>
[GameHandler]
public sealed class M13_Divide : PacketHandler<R_08_DIVIDE>
{
    protected override void Handle(R_08_DIVIDE message) => ActionPlayer.Play(new Divide(message));

    public sealed class Divide(R_08_DIVIDE message) : M13CardAction(["Deck"])
    {
        readonly int _count = message.lUSERS.Sum(user => user.lCARDS.Count);
        readonly TimeContainer.Stack _move = new(message.lUSERS.Sum(user => user.lCARDS.Count),
            Seconds(message.lUSERS.FirstOrDefault()?.nMOVE_TIME ?? 300), "DIVIDE_CARD_MOVE");
        readonly TimeContainer.Stack _wait = new(message.lUSERS.Sum(user => user.lCARDS.Count),
            Seconds(message.lUSERS.FirstOrDefault()?.nDELAY_TIME ?? 40), "DIVIDE_CARD_WAIT");
        readonly TimeContainer.Stack _open = new(14, Seconds(message.lUSERS.FirstOrDefault()?.nOPEN_TIME ?? 300), "DIVIDE_CARD_OPEN");

        public override string Log => "A[R_08_DIVIDE]";

        public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => new TimeContainer.StackSum(_move, _wait, _open);

        public override IEnumerator ActionRoutine()
        {
            var hand = GameManager_M13.Hand;
            var deck = GameManager_M13.Deck;
            var left = deck.Count + _count;
            Routine? last = null;
            var most = message.lUSERS.Max(user => user.lCARDS.Count);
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
                    if (seat.isMe)
                    {
                        card.Owner.Euler = new Vector3(0, 180, 0);
                        last = hand.AddCard(card, _move.Pop());
                        card.Flip(_open.Pop());
                    }
                    else
                        last = seat.AddCard(card, _move.Pop());
                    yield return Pause(_wait.Pop());
                }
            }
            yield return last;
            deck.SetCount(message.nDECKCOUNT);
            hand.RequestAllAvailableGroup((Cards.GroupInfo_M13?)null);
        }
    }
}

/// <summary>The tax card is turned up beside the pile.</summary>
[GameHandler]
public sealed class M13_TaxCard : PacketHandler<R_08_TAX_CARD>
{
    protected override void Handle(R_08_TAX_CARD message) => ActionPlayer.Play(new TaxCard(message));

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
            yield return CC.Move(card, new Vector3(M13Places.TaxCard, 0), _move);
            PlaySound("M13_CARD_OPEN");
            yield return card.Flip(_open);
        }
    }
}

/// <summary>The tax goes to its winner, and the tax card goes under the pile.</summary>
[GameHandler]
public sealed class M13_TaxResult : PacketHandler<R_08_TAX_RESULT>
{
    protected override void Handle(R_08_TAX_RESULT message) => ActionPlayer.Play(new TaxResult(message));

    public sealed class TaxResult(R_08_TAX_RESULT message) : M13CardAction(["Card"])
    {
        readonly st08_TAXRESULT? _first = message.lRESULT.FirstOrDefault();
        readonly TimeContainer _shine = new("TAXRESULT_SHINE", Seconds(message.lRESULT.FirstOrDefault()?.nC_VI_TIME ?? 500));
        readonly TimeContainer.Stack _chips = new(ResourcePool.GetAll<TaxChip_M13>().Count(),
            Seconds(message.lRESULT.FirstOrDefault()?.nM_MO_TIME ?? 500), "TAXRESULT_CHIP_MOVE");
        readonly TimeContainer _card = new("TAXRESULT_CARD_MOVE", Seconds(message.lRESULT.FirstOrDefault()?.nC_MO_TIME ?? 500));

        public override string Log => "A[R_08_TAXRESULT]";

        public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => _chips.Append(_shine).Append(_card);

        public override IEnumerator ActionRoutine()
        {
            if (_first is null)
                yield break;
            var winner = message.lRESULT.Find(result => result.nWINLOSE == Won);
            if (winner is not null && GameManager_M13.IsMe(winner.stUSER))
            {
                foreach (var record in winner.lCARDS)
                    GameManager_M13.Hand.GetCardByUIdx(record.nUNIQUE_IDX)?.Pulse(_shine.time);
            }
            yield return Pause(_shine);
            Routine? last = null;
            if (winner is not null && GameUtils.ConvertToRoomIdx(winner.stUSER.nSERIAL) is >= 0 and var idx)
            {
                PlaySound("M13_CHIP_WIN");
                var to = GameUserPosition.OfSeat(idx).userPos.Position;
                foreach (var chip in ResourcePool.GetAll<TaxChip_M13>().ToList())
                    last = CC.Move(chip, to, _chips.Pop());
            }
            yield return last;
            ResourcePool.ClearAll<TaxChip_M13>();
            foreach (var result in message.lRESULT)
                GamePlayer.OfSerial(result.stUSER.nSERIAL)?.SetMoney(result.stHAVEMONEY);
            GameManager_M13.Centre.ShowPot(0);
            if (GameManager_M13.Centre.taxCard is { } taxCard)
            {
                taxCard.Owner.Sorted(Layer.World, 1);
                yield return CC.Move(taxCard, GameManager_M13.Deck.Owner.Position, _card);
                taxCard.Back();
                GameManager_M13.Centre.taxCard = null;
                GameManager_M13.Deck.SetCount(GameManager_M13.Deck.Count + 1);
            }
        }
    }
}

/// <summary>The first card of the game is laid face up.</summary>
[GameHandler]
public sealed class M13_FirstDropCard : PacketHandler<R_08_FIRST_DROPCARD>
{
    protected override void Handle(R_08_FIRST_DROPCARD message) => ActionPlayer.Play(new FirstDropCard(message));

    public sealed class FirstDropCard(R_08_FIRST_DROPCARD message) : M13CardAction(["Card"])
    {
        readonly TimeContainer _move = new("FIRSTDROP_MOVE", Seconds(message.nTIME) / 2), _open = new("FIRSTDROP_OPEN", Seconds(message.nTIME) / 3);

        public override string Log => "A[R_08_FIRST_DROPCARD]";

        public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_move, _open];

        public override IEnumerator ActionRoutine()
        {
            var card = Card_M13.Take(message.stDROPCARD);
            card.Owner.Position = GameManager_M13.Deck.Owner.Position;
            GameManager_M13.Deck.SetCount(message.nDECKCOUNT);
            GameManager_M13.Hand.ShowScore(message.stSCR);
            var move = GameManager_M13.FaceUp.Put(card, _move);
            card.Flip(_open);
            yield return move;
        }
    }
}

using Pelanware.Protocol.M13;

namespace Pelanware.StandIn.Rooms.M13;

/// <summary>One player's cards in an M13 round, the melds the table agreed to, and what the player has laid down.</summary>
public sealed class M13Hand(Seat seat)
{
    public const int FaceUpQuota = 3;

    int _nextGroup = 1;

    public Seat Seat => seat;
    public List<int> Cards { get; } = [];
    public List<Meld> Melds { get; } = [];
    public List<int> Discards { get; } = [];
    public List<int> FaceUps { get; } = [];
    public HashSet<int> Locked { get; } = [];
    public int FaceUpsLeft { get; set; } = FaceUpQuota;
    public bool HasDeclared { get; set; }
    public bool HasFinished { get; set; }
    public int Special { get; set; }
    public int PenaltyMultiplier { get; set; }
    public long Tax { get; set; }
    public long TaxResult { get; set; }

    /// <summary>The hand took the tax, alone or with one other; a share of a pot of two can be no gain at all.</summary>
    public bool WonTax { get; set; }
    public long Result { get; set; }
    public long MoneyResult { get; set; }
    public int Turns { get; set; }
    public bool Won => Result > 0;

    public IEnumerable<int> Loose => Cards.Where(card => !Melds.Exists(meld => meld.Cards.Contains(card)));
    public bool HasSequence => Melds.Exists(meld => meld.Type == EM13GROUP.SEQUENCE);

    /// <summary>The points left in the hand: every loose card, and every card while no sequence stands; none once it has finished.</summary>
    public int Score => HasFinished ? 0 : (HasSequence ? Loose : Cards).Sum(M13Meld.Points);

    public int MoneyScore => Cards.Sum(card => MoneyCards.Multiplier(card));

    public M13MoneyCards MoneyCards { get; set; } = new([]);

    public Meld? MeldOf(int card) => Melds.Find(meld => meld.Cards.Contains(card));

    public Meld Add(EM13GROUP type, IEnumerable<int> cards)
    {
        var meld = new Meld(_nextGroup++, type, [.. cards.OrderBy(Cards.IndexOf)]);
        Melds.Add(meld);
        return meld;
    }

    /// <summary>Takes cards out of their melds; what is left of a meld stays one under a new number, or goes loose.</summary>
    public List<Meld> Release(IEnumerable<int> cards)
    {
        var changed = new List<Meld>();
        foreach (var card in cards)
        {
            if (MeldOf(card) is not { } old)
                continue;
            Melds.Remove(old);
            var rest = old.Cards.Where(other => other != card).ToList();
            var type = M13Meld.Judge(rest);
            changed.Add(type == EM13GROUP.NONE ? new Meld(old.Number, EM13GROUP.NONE, rest) : Add(type, rest));
        }
        return changed;
    }

    public st08_SCORE ScoreRecord() => new()
    {
        nSEQUENCE_CNT = Melds.Count(meld => meld.Type == EM13GROUP.SEQUENCE),
        nSET_CNT = Melds.Count(meld => meld.Type == EM13GROUP.SET),
        nSCORE = Score,
        nMCARD_SCORE = MoneyScore,
        nFACEUP_COUNT = FaceUpsLeft,
    };

    public st08_CARD13 Record(int card)
    {
        var record = M13Meld.Record(card);
        record.nLOCK = Locked.Contains(card) ? 1 : 0;
        record.nMCARDMULTI = MoneyCards.Multiplier(card);
        record.nSTATE = FaceUps.Contains(card) ? (int)EM13CARDSTATE.FACEDUP : 0;
        return record;
    }

    /// <summary>The melds, then the loose cards as a group of no kind.</summary>
    public List<st08_GROUP> GroupRecords() =>
        [.. Melds.Select(meld => meld.Record(this)), new st08_GROUP { lCARDS = [.. Loose.Select(Record)] }];

    public sealed record Meld(int Number, EM13GROUP Type, List<int> Cards)
    {
        public st08_GROUP Record(M13Hand hand) =>
            new() { nGROUP_NO = Number, nTYPE = (int)Type, lCARDS = [.. Cards.Select(hand.Record)] };
    }
}

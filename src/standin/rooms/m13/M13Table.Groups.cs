using Pelanware.Protocol.M13;
using static Pelanware.Protocol.M13.EM13Step;

namespace Pelanware.StandIn.Rooms.M13;

// The melds a player asks for, the automatic grouping and the discard histories.
public sealed partial class M13Table
{
    /// <summary>A new meld, or a card moved into one (<paramref name="meld"/> set) or out of its own (<paramref name="meld"/> null).</summary>
    internal void OnGroup(Seat seat, st08_CARD13? moved, int toGroup, st08_GROUP? meld, int reqNo)
    {
        if (HandOf(seat) is not { } hand)
            return;
        if (!MayGroup(hand))
        {
            Refuse(seat, EM13ACTIONERROR._ER_GROUP_FAIL, HandAsItIs(hand, reqNo), reqNo);
            return;
        }
        var changed = new List<M13Hand.Meld>();
        // A card that joins a meld as it stands makes the meld anew with it.
        if (meld is null && toGroup != 0 && moved is not null && hand.Melds.Find(found => found.Number == toGroup) is { } joined)
            meld = new st08_GROUP { lCARDS = [.. joined.Cards.Append(moved.nUNIQUE_IDX).Distinct().Select(hand.Record)] };
        if (meld is null)
        {
            if (moved is null || !hand.Cards.Contains(moved.nUNIQUE_IDX) || hand.MeldOf(moved.nUNIQUE_IDX) is null)
            {
                Refuse(seat, EM13ACTIONERROR._ER_GRMOVE_NOTFIND, HandAsItIs(hand, reqNo), reqNo);
                return;
            }
            changed.AddRange(hand.Release([moved.nUNIQUE_IDX]));
            changed.Add(new M13Hand.Meld(0, EM13GROUP.NONE, [moved.nUNIQUE_IDX]));
        }
        else
        {
            var cards = meld.lCARDS.ConvertAll(card => card.nUNIQUE_IDX);
            var type = M13Meld.Judge(cards);
            if (!cards.TrueForAll(hand.Cards.Contains) || type == EM13GROUP.NONE)
            {
                Refuse(seat, EM13ACTIONERROR._ER_GROUP_FAIL, HandAsItIs(hand, reqNo), reqNo);
                return;
            }
            changed.AddRange(hand.Release(cards).Where(rest => rest.Type != EM13GROUP.NONE || rest.Cards.Except(cards).Any()));
            changed.Add(hand.Add(type, cards));
        }
        seat.Send(new R_08_GROUP_CHANGE
        {
            lCHANGE = [.. changed.Select(group => group.Record(hand))],
            nREQ_NO = reqNo,
            stSCR = hand.ScoreRecord(),
        });
    }

    internal void OnAutoGroup(Seat seat, int reqNo)
    {
        if (HandOf(seat) is not { } hand)
            return;
        if (MayGroup(hand))
            GroupAll(hand);
        seat.Send(GroupTruth(hand, reqNo));
    }

    /// <summary>A player's discards, asked for by nick; a list is never empty, so a player without discards gets no answer.</summary>
    internal void OnDropList(Seat seat, stUSER_BASE user)
    {
        var hand = Hands.Find(hand => hand.Seat.Nick == user.szID);
        if (hand is not { Discards.Count: > 0 })
            return;
        seat.Send(new R_08_CARD_DROPLIST { stUSER = hand.Seat.User, lCARDS = hand.Discards.ConvertAll(M13Meld.Record) });
    }

    // From the deal until the hands are opened, for whoever has neither finished nor declared; the rest are told their melds as they stand.
    bool MayGroup(M13Hand hand) => Now is >= IS_DIVIDE and < IS_RESULT_SVR && !hand.HasDeclared && hand != Finisher;

    /// <summary>
    /// A refused meld request is followed by the hand's melds and loose cards as they stand, as a change: the player's
    /// frames come back to the truth where the cards lie, where a grouping's answer would lay the whole hand out anew.
    /// </summary>
    static R_08_GROUP_CHANGE HandAsItIs(M13Hand hand, int reqNo) =>
        new() { lCHANGE = hand.GroupRecords(), nREQ_NO = reqNo, stSCR = hand.ScoreRecord() };

    R_08_GROUP_AUTO GroupTruth(M13Hand hand, int reqNo) =>
        new() { lGROUPS = hand.GroupRecords(), nREQ_NO = reqNo, stSCR = hand.ScoreRecord() };

    /// <summary>Search steps past which the grouping settles for the best it has found.</summary>
    const int GroupingSteps = 20_000;

    /// <summary>
    /// Melds the hand's loose cards so that as few as may be are left loose: sequences before sets and longer melds before
    /// shorter ones when that leaves as many. A hand with many jokers stops looking after a bounded search.
    /// </summary>
    static void GroupAll(M13Hand hand)
    {
        var loose = hand.Loose.ToList();
        var candidates = new List<(EM13GROUP Type, List<int> Cards)>();
        foreach (var type in (ReadOnlySpan<EM13GROUP>)[EM13GROUP.SEQUENCE, EM13GROUP.SET])
            foreach (var size in (ReadOnlySpan<int>)[4, 3])
                candidates.AddRange(Melds(loose, size, type).Select(cards => (type, cards)));
        var (best, bestCount, steps) = (new List<int>(), 0, 0);
        Search(0, [], new HashSet<int>());
        foreach (var at in best)
            hand.Add(candidates[at].Type, candidates[at].Cards);

        void Search(int from, List<int> chosen, HashSet<int> used)
        {
            if (used.Count > bestCount)
                (best, bestCount) = ([.. chosen], used.Count);
            for (var i = from; i < candidates.Count && steps++ < GroupingSteps && bestCount < loose.Count; i++)
            {
                var cards = candidates[i].Cards;
                if (cards.Exists(used.Contains))
                    continue;
                chosen.Add(i);
                used.UnionWith(cards);
                Search(i + 1, chosen, used);
                used.ExceptWith(cards);
                chosen.RemoveAt(chosen.Count - 1);
            }
        }
    }

    static IEnumerable<List<int>> Melds(List<int> loose, int size, EM13GROUP type)
    {
        var chosen = new List<int>(size);
        var found = new List<List<int>>();
        Pick(0);
        return found;

        void Pick(int from)
        {
            if (chosen.Count == size)
            {
                if (M13Meld.Judge(chosen) == type)
                    found.Add([.. chosen]);
                return;
            }
            for (var i = from; i < loose.Count; i++)
            {
                chosen.Add(loose[i]);
                Pick(i + 1);
                chosen.RemoveAt(chosen.Count - 1);
            }
        }
    }
}

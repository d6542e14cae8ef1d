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
            Refuse(seat, EM13ACTIONERROR._ER_GROUP_FAIL, GroupTruth(hand, reqNo), reqNo);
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
                Refuse(seat, EM13ACTIONERROR._ER_GRMOVE_NOTFIND, GroupTruth(hand, reqNo), reqNo);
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
                Refuse(seat, EM13ACTIONERROR._ER_GROUP_FAIL, GroupTruth(hand, reqNo), reqNo);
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

    R_08_GROUP_AUTO GroupTruth(M13Hand hand, int reqNo) =>
        new() { lGROUPS = hand.GroupRecords(), nREQ_NO = reqNo, stSCR = hand.ScoreRecord() };

    /// <summary>Melds the hand's loose cards greedily, sequences first, the longest first.</summary>
    static void GroupAll(M13Hand hand)
    {
        foreach (var type in (ReadOnlySpan<EM13GROUP>)[EM13GROUP.SEQUENCE, EM13GROUP.SET])
            foreach (var size in (ReadOnlySpan<int>)[4, 3])
                while (FirstMeld(hand.Loose.ToList(), size, type) is { } cards)
                    hand.Add(type, cards);
    }

    static List<int>? FirstMeld(List<int> loose, int size, EM13GROUP type)
    {
        return Pick(0, []);

        List<int>? Pick(int from, List<int> chosen)
        {
            if (chosen.Count == size)
                return M13Meld.Judge(chosen) == type ? [.. chosen] : null;
            for (var i = from; i < loose.Count; i++)
            {
                chosen.Add(loose[i]);
                if (Pick(i + 1, chosen) is { } found)
                    return found;
                chosen.RemoveAt(chosen.Count - 1);
            }
            return null;
        }
    }
}

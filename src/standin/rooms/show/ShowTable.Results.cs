/*
 * Ends a hand: Showdown opens the live hands, splits the stakes into pots, pays them and clears
 * the table's hands. It runs as a sequence of pauses that PlayRound passes on, and its messages
 * read the hands and seats as they stand when built, so state must change before the step that
 * reports it.
 */
using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.GAMESTEP_SHOW;

namespace Pelanware.StandIn.Rooms.Show;

// The showdown and the pots. The main pot is paid first; any pots above it are paid together as the second.
public sealed partial class ShowTable
{
    const int Won = 2, Lost = 3;

    IEnumerable<Pause> Showdown()
    {
        // A single live hand takes one pot of all the stakes; its IsOpen stays false and no
        // card-opening message goes out.
        var live = Live;
        if (live.Count > 1)
        {
            live.ForEach(hand => hand.IsOpen = true);
            // With stakes of 100 all in, 300 and 300, this gives a pot of 300 for three hands and
            // one of 400 for the last two.
            Pots = ShowPot.Split(Hands);
            var winners = Pots.SelectMany(pot => pot.Shares()).Where(share => share.Value > 0).Select(share => share.Key)
                .ToHashSet();
            yield return Step(IS_CARD_OPEN, 4 * OpenTime + 1.4, new R_04_CARDOPEN
            {
                nSTEP = (int)IS_CARD_OPEN,
                nOPENTIME = Milliseconds(OpenTime),
                lUSER = live.ConvertAll(hand => new st04_OPENDATA
                {
                    stUSER = hand.Seat.User,
                    nTIME = Milliseconds(OpenTime),
                    nJOKBO = (int)hand.Rank.Grade,
                    nWIN = winners.Contains(hand) ? Won : 0,
                    lCARDS = CardsFor(hand.Seat, hand),
                }),
            });
        }
        else
            Pots = [new(Pot, live)];
        yield return Step(IS_RESULT_SVR, 0.2);

        var left = Pot;
        for (var turn = 0; turn < Math.Min(2, Pots.Count); turn++)
        {
            var paid = turn == 0 ? Pots.Take(1).ToList() : Pots.Skip(1).ToList();
            // A hand may win from several pots paid together, so its shares add up: 200 and 100
            // give 300. Zero shares are kept, so that beaten hands are reported as Lost.
            var shares = new Dictionary<ShowHand, long>();
            foreach (var (hand, share) in paid.SelectMany(pot => pot.Shares()))
                shares[hand] = shares.GetValueOrDefault(hand) + share;
            left -= shares.Values.Sum();
            var (ani, money) = turn == 0 ? (IS_WIN_ANI1, IS_WIN_MONEY1) : (IS_WIN_ANI2, IS_WIN_MONEY2);
            yield return Step(ani, 1.6, new R_04_RESULTANI
            {
                nSTEP = (int)ani,
                nANITIME = 1500,
                lANIUSER = [.. shares.Select(share => new st04_RESULTANI
                {
                    stUSER = share.Key.Seat.User,
                    nWINLOSE = share.Value > 0 ? Won : Lost,
                    nJOKBO = (int)share.Key.Rank.Grade,
                    lJOKBOCARD = [.. share.Key.Rank.Making.Select(card => card.Record(true))],
                    lRESULTCARD = [.. share.Key.Cards.Select(card => card.Record())],
                })],
            });
            // Paid before the result message is built, since that reads each seat's new money; Won
            // adds up because a hand can win in both passes.
            foreach (var (hand, share) in shares.Where(share => share.Value > 0))
            {
                Pay(hand.Seat, share);
                hand.Won += share;
            }
            yield return Step(money, ChipFlight + PayTime + 1, new R_04_RESULTINFO
            {
                nSTEP = (int)money,
                nTIME = Milliseconds(PayTime),
                stPOTMONEY = left,
                lRESULT = [.. shares.Select(share => new st04_RESULTDATA
                {
                    stUSER = share.Key.Seat.User,
                    stHAVEMONEY = share.Key.Seat.Money,
                    nWINLOSE = share.Value > 0 ? Won : Lost,
                    nMOVETIME = Milliseconds(ChipFlight),
                    nJOKBO = (int)share.Key.Rank.Grade,
                    stRESULTMONEY = share.Value,
                })],
            });
        }
        SendEach(viewer => new R_97_BUTTONSET { lBTNS = [.. Bar(viewer, null, hidden: true)] });
        yield return Step(IS_GAME_END, 0.8);
        // Cleared only after the end step; from here HandOf finds nobody and OnJoined sends no
        // state, while Pots stays until the next Open.
        Hands = [];
        yield return Step(IS_STOP, 0.5);
    }
}

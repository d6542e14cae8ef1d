/*
 * Turns the server's list of hands into a dealing order and plays the deal. Handle sorts the list
 * and drops an empty one. The action then makes its timers, offers the buttons, and sends the
 * cards out one after another, each in a routine on its own seat. It ends when the last card
 * started has landed.
 */
using Pelanware.Games.Shan.Actions;
using Pelanware.Protocol.Shan;
using static Pelanware.Protocol.Shan.E_BTN;

namespace Pelanware.Games.Shan;

/// <summary>Deals two cards to every player, going round from the dealer's figure.</summary>
[GameHandler]
public sealed class Shan_Divide : PacketHandler<R_01_DIVIDE>
{
    const int FirstDealt = 4;

    /// <summary>Reorders the list from the highest room index to the lowest, or the other way round.</summary>
    public static List<st01_DIVIDEDATA> SortDivideDataList(List<st01_DIVIDEDATA> list, bool reverse)
    {
        // ToList copies the entries before the list is cleared; a lazy query would be read after
        // the Clear and come out empty.
        var sorted = list.OrderByDescending(RoomIdxOf).ToList();
        list.Clear();
        list.AddRange(reverse ? Enumerable.Reverse(sorted) : sorted);
        return list;
    }

    protected override void Handle(R_01_DIVIDE message)
    {
        // False sorts before true and OrderBy is stable, so indexes 8 to 0 become 4, 3, 2, 1, 0,
        // 8, 7, 6, 5.
        message.lUSERS = [.. SortDivideDataList(message.lUSERS, false).OrderBy(entry => RoomIdxOf(entry) > FirstDealt)];
        // The action's constructor reads the first entry, so an empty list must stop here.
        if (message.lUSERS.Count > 0)
            new Action(message).Play();
    }

    static int RoomIdxOf(st01_DIVIDEDATA entry) => GameUtils.ConvertToRoomIdx(entry.stUSER.nSERIAL);

    public sealed class Action : ShanAction
    {
        readonly R_01_DIVIDE _info;
        readonly TimeContainer.Stack _tcStackCardAlpha, _tcStackCardMove, _tcStackCardDelay, _tcStackAddCardEndAction;

        public Action(R_01_DIVIDE info)
        {
            _info = info;
            // Three hands make six cards. The first entry's times serve for the whole deal.
            var (cards, first) = (2 * info.lUSERS.Count, info.lUSERS[0]);
            _tcStackCardAlpha = Timers("DIVIDE_CARD_ALPHA", cards, ShanUtil.addCardAlphaTime);
            _tcStackCardMove = Timers("DIVIDE_CARD_MOVE", 2 * cards, Seconds(first.nMOVE_TIME));
            _tcStackCardDelay = Timers("DIVIDE_CARD_DELAY", cards, Seconds(first.nDELAY_TIME));
            _tcStackAddCardEndAction = Timers("DIVIDE_ADDCARDENDACTION_OTHER", cards, ShanUtil.cardFieldRotateTime);
        }

        public override string Log => $"[R_01_DIVIDE] {_info.lUSERS.Count} hands in {_info.nDIVIDETIME} ms";

        public override IEnumerator ActionRoutine()
        {
            // Bets still in the air land before the first card leaves.
            TimeContainer.Clear(Shan_Betting.Timers);
            OfferButtons();
            Routine? last = null;
            for (var i = 0; i < 2; i++)
            {
                // Everyone gets a first card before anyone gets a second.
                foreach (var entry in _info.lUSERS)
                {
                    // A skipped hand takes no timer and causes no pause.
                    if (IsAbandoned || ShanUtil.SeatOf(entry.stUSER) is not { } seat || entry.lCARDS.Count <= i)
                        continue;
                    if (i == 0)
                        seat.cardField.SetJokboInfo(entry.nJOKBO1, entry.nJOKBO2, entry.nJOKBO_MULT, entry.nJOKBO_NO);
                    // The flight is started but not waited for, so cards overlap and only the
                    // delay below spaces them.
                    last = seat.StartRoutine(
                        seat.AddCard(
                            NewCard(entry.lCARDS[i]), _tcStackCardAlpha.Pop(), _tcStackCardMove, _tcStackAddCardEndAction));
                    yield return CC.Wait(seat, _tcStackCardDelay.Pop());
                }
            }
            yield return last;
        }

        // A booking waits until the player has seen both cards.
        void OfferButtons()
        {
            Buttons.SetBtns(_info.lBTNS);
            // Without a hand for seat 0 the buttons stay as the server sent them.
            if (!_info.lUSERS.Exists(entry => RoomIdxOf(entry) == 0))
                return;
            if (ShanUtil.SeatAt(0) is { bDealer: true })
                Buttons.DisableBtnsInRange(_BTN_BOOKING_DEALER_3CARD_OPEN, _BTN_BOOKING_DEALER_ALL_OPEN);
            else
                Buttons.DisableBtnsInRange(_BTN_BOOKING_CARD_ADD, _BTN_BOOKING_CARD_NOADD);
        }
    }
}

/*
 * Darkens the table first, then goes through the hands in one frame, turning those of the other
 * players and only updating the player's own. The outcomes it notes on the way are shown later,
 * when ShowWinEffect runs at the result step.
 */
using Pelanware.Protocol.Boogyi;

namespace Pelanware.Games.Boogyi.Actions;

/// <summary>Turns the hands of the players who bet.</summary>
public sealed class OpenCard(List<st06_OPENDATA> hands, float openTime) : CardAction
{
    /// <summary>
    /// One timer for each card, 15 for three hands, in one stack shared by the OpenCards calls.
    /// </summary>
    readonly TimeContainer.Stack _open = new(BooG.HandSize * hands.Count, openTime, "OTHER_CARD_OPEN");
    readonly TimeContainer _bgFade = new("", 0.5f);

    public override string Log => "[BoogyiOpenOtherCard]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => _open.Append(_bgFade);

    public override IEnumerator ActionRoutine()
    {
        yield return CC.AlphaTween(BooG.BackFade, 0.25f, _bgFade);
        Routine? last = null;
        foreach (var hand in hands)
        {
            var seat = BooG.Seat(BooG.SeatOf(hand.stUSER));
            BooG.NoteOutcome(seat.roomIdx, hand.nWINLOSE);
            if (!seat.isMe)
            {
                last = seat.OpenCards(hand.lCARDS, hand.stJOKBO, _open);
                continue;
            }
            // The player's own hand lies open already, so it starts no turning and leaves last as
            // it was.
            seat.SyncCard(hand.lCARDS);
            seat.UpdateHighLight(hand.lCARDS);
        }
        yield return last;
    }
}

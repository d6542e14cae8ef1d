using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun.Actions;

/// <summary>A player has finished arranging: the ring goes, and the player's board closes onto the seat.</summary>
public sealed class SetJokbo(int idx) : CardAction
{
    readonly TimeContainer.Stack _closeTime = new(7, 0.3f, "CLOSETIME"), _cardMoveTime = new(13, 0.3f, "CARDMOVETIME"),
        _cardScaleTime = new(13, 0.3f, "CARDSCALE");

    public override string Log => "SetJokbo";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        new TimeContainer.StackSum(_closeTime, _cardMoveTime, _cardScaleTime);

    public override IEnumerator ActionRoutine()
    {
        yield return Wait.EndOfFrame;
        PlaySound("E_ENROLLMENT");
        var roomIdx = GameUtils.ConvertToRoomIdx(idx);
        if (roomIdx == GameUtils.NoSeat)
            yield break;
        SusunGameClear.Timer(roomIdx)?.TimerReset();
        var seat = SusunGameClear.Seat(roomIdx);
        if (GameUtils.CheckMySerial(idx))
        {
            // Only a board that this round opened has cards to give back.
            if (SusunGameClear.Board.isOpen)
                yield return SusunGameClear.Board.Close(_closeTime, _cardScaleTime, _cardMoveTime);
            SusunGameClear.SetChat(true);
        }
        else
            SusunGameClear.Mod(roomIdx)?.SetFake(false);
        if (seat.Cards.Count > 0)
            seat.ShowEnd(true);
    }
}

using Pelanware.Games.Show.Views;

namespace Pelanware.Games.Show.Handlers;

// The moves of one seat, in a lane of its own: other seats and the cards run beside them.
public sealed partial class Show_ChairMod
{
    const float PadTime = 1;

    public abstract class SeatMove(int idx, IAction move) : IAction
    {
        public string Log => move.Log;
        public string ID { get; } = "UserInOut" + idx;
        public List<string>? CancelID => null;

        // A later move of the seat waits for this one to end rather than cutting its fades short.
        public IEnumerable<TimeContainer?> GetAllTimeContainerList() => [];

        protected int Seat => idx;
        protected IAction Move => move;

        public abstract IEnumerator ActionRoutine();
    }

    /// <summary>The avatar comes to the seat and the seat's place on the felt lights up.</summary>
    public sealed class UserIn(GamePlayerInitData data, int state) : SeatMove(data.roomIdx, new Room.Seats.UserIn(data, state))
    {
        public override IEnumerator ActionRoutine()
        {
            Show_PlayerPad.Of(Seat).SetActive(true, PadTime);
            yield return Move.ActionRoutine();
        }
    }

    /// <summary>The seat's place on the felt dims and is cleared for a new hand as the avatar leaves.</summary>
    /// <remarks>The player's own avatar only goes out of sight: it keeps their name, picture and gold.</remarks>
    public sealed class UserOut(int idx) : SeatMove(idx, idx == 0 ? new Room.Seats.Exit(idx) : new Room.Seats.UserOut(idx))
    {
        public override IEnumerator ActionRoutine()
        {
            Show_PlayerPad.Of(Seat).SetActive(false, PadTime);
            yield return Move.ActionRoutine();
        }
    }
}

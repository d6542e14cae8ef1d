using Pelanware.Games.Show.Views;

namespace Pelanware.Games.Show.Handlers;

// The moves of one seat, in a lane of its own: other seats and the cards run beside them. At this table the players fade in
// and out on their seats rather than sliding to and from the edge.
public sealed partial class Show_ChairMod
{
    const float PadTime = 1, FadeTime = 1;

    public abstract class SeatMove(int idx, string log) : IAction
    {
        public string Log => log;
        public string ID { get; } = "UserInOut" + idx;
        public List<string>? CancelID => null;

        // A later move of the seat waits for this one to end rather than cutting its fades short.
        public IEnumerable<TimeContainer?> GetAllTimeContainerList() => [];

        protected int Seat => idx;

        public abstract IEnumerator ActionRoutine();
    }

    /// <summary>The avatar fades in on the seat and the seat's place on the felt lights up.</summary>
    public sealed class UserIn(GamePlayerInitData data, int state) : SeatMove(data.roomIdx, "[UserIn] nick : " + data.nick)
    {
        public override IEnumerator ActionRoutine()
        {
            if (GamePlayer.At(Seat) is not { } player)
                yield break;
            player.OnPop(data with { exit = false });
            player.Owner.Position = GameUserPosition.OfSeat(Seat).userPos.Position;
            player.FadeInPlace(false, 0);
            if (Seat == 0)
            {
                player.SetGap();
                ReadyText.ShowFor(state);
            }
            Show_PlayerPad.Of(Seat).SetActive(true, PadTime);
            yield return player.FadeInPlace(true, FadeTime);
        }
    }

    /// <summary>The seat's place on the felt dims and is cleared for a new hand as the avatar fades out.</summary>
    /// <remarks>The player's own avatar only goes out of sight: it keeps their name, picture and gold.</remarks>
    public sealed class UserOut(int idx) : SeatMove(idx, "[UserOut] idx : " + idx)
    {
        public override IEnumerator ActionRoutine()
        {
            Show_PlayerPad.Of(Seat).SetActive(false, PadTime);
            if (GamePlayer.At(Seat) is not { } player)
                yield break;
            var occupancy = player.Occupancy;
            yield return player.FadeInPlace(false, FadeTime);
            // Out of sight at its hidden place, it is whole again for whoever comes next.
            player.Owner.Position = GameUserPosition.OfSeat(Seat).hideUserPos.Position;
            player.FadeInPlace(true, 0);
            if (Seat != 0 && player.Occupancy == occupancy)
                player.Clear();
        }
    }
}

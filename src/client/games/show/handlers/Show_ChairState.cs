using Pelanware.Games.Show.Views;

namespace Pelanware.Games.Show.Handlers;

/// <summary>Every chair of the room; the turn rings stop, since no turn is known yet.</summary>
[GameHandler]
public sealed class Show_ChairState : PacketHandler<R_97_CHAIRSTATE>
{
    protected override void Handle(R_97_CHAIRSTATE message)
    {
        var seated = Common_ChairState.Reseat(message);
        foreach (var (state, data) in seated)
        {
            var player = ResourcePool.Pop<GamePlayer, GamePlayerInitData>(data);
            var (place, isMine) = (GameUserPosition.OfSeat(player.roomIdx), player.roomIdx == 0);
            // The player's own avatar sits down with the others: an arrival announced after the list only fades it in again.
            player.Owner.Position = (state == (int)USERSTATE._US_INIT ? place.hideUserPos : place.userPos).Position;
            // A chair that waits out of sight answers to no serial: no tip or money finds its avatar.
            if (state == (int)USERSTATE._US_INIT)
                player.roomSerial = -1;
            else
                Show_PlayerPad.Of(player.roomIdx).SetActive(true, null);
            if (isMine)
                ReadyText.ShowFor(state);
        }
        foreach (var pad in ResourceContainer.GetAll<Show_PlayerPad>())
            pad.showPlayer.StopTimer();
    }
}

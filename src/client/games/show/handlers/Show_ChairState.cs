using Pelanware.Games.Show.Views;

namespace Pelanware.Games.Show.Handlers;

/// <summary>Every chair of the room; the turn rings stop, since no turn is known yet.</summary>
[GameHandler]
public sealed class Show_ChairState : PacketHandler<R_97_CHAIRSTATE>
{
    protected override void Handle(R_97_CHAIRSTATE message)
    {
        Common_ChairState.ReadSeating(message);
        foreach (var chair in message.lCHAIRS.Where(chair => chair.nSTATE != (int)USERSTATE._US_NONE))
        {
            var player = ResourcePool.Pop<GamePlayer, GamePlayerInitData>(GamePlayerInitData.Of(chair));
            var (place, isMine) = (GameUserPosition.OfSeat(player.roomIdx), player.roomIdx == 0);
            // The player's own avatar sits down with the others: an arrival announced after the list only fades it in again.
            player.Owner.Position = (chair.nSTATE == (int)USERSTATE._US_INIT ? place.hideUserPos : place.userPos).Position;
            // A chair that waits out of sight answers to no serial: no tip or money finds its avatar.
            if (chair.nSTATE == (int)USERSTATE._US_INIT)
                player.roomSerial = -1;
            if (chair.nSTATE != (int)USERSTATE._US_INIT)
                Show_PlayerPad.Of(player.roomIdx).SetActive(true, null);
            if (isMine)
                ReadyText.ShowFor(chair.nSTATE);
        }
        foreach (var pad in ResourceContainer.GetAll<Show_PlayerPad>())
            pad.showPlayer.StopTimer();
    }
}

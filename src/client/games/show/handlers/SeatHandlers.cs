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
            var isHidden = isMine || chair.nSTATE == (int)USERSTATE._US_INIT;
            player.Owner.Position = (isHidden ? place.hideUserPos : place.userPos).Position;
            if (isMine)
                ReadyText.ShowFor(chair.nSTATE);
        }
        foreach (var pad in ResourceContainer.GetAll<Show_PlayerPad>())
            pad.showPlayer.StopTimer();
    }
}

/// <summary>A player comes or goes, in a lane of their own beside the cards.</summary>
[GameHandler]
public sealed class Show_ChairMod : PacketHandler<R_97_CHAIRMOD>
{
    protected override void Handle(R_97_CHAIRMOD message)
    {
        var (from, arriving) = (GameUtils.ConvertToRoomIdx(message.stFROM.stUSER.nSERIAL), GamePlayerInitData.Of(message.stTO));
        if (from != GameUtils.NoSeat && arriving.roomIdx == GameUtils.NoSeat)
            ActionPlayer.Play(new UserOut(from));
        else if (from == GameUtils.NoSeat && arriving.roomIdx != GameUtils.NoSeat)
            ActionPlayer.Play(new UserIn(arriving, message.stTO.nSTATE));
    }
}

/// <summary>The lead player takes the mark.</summary>
[GameHandler]
public sealed class Show_CurrentSun : PacketHandler<R_97_CURRENTSUN>
{
    protected override void Handle(R_97_CURRENTSUN message)
    {
        if (ResourceContainer.Get<Show_PlayerPad>(GameUtils.ConvertToRoomIdx(message.stUSER.nSERIAL)) is { } pad)
            pad.isBoss = true;
    }
}

/// <summary>The players of the hand: the local one need wait no longer.</summary>
[GameHandler]
public sealed class Show_InGameUser : PacketHandler<R_97_INGAMEUSER>
{
    protected override void Handle(R_97_INGAMEUSER message)
    {
        if (message.lUSER.Exists(user => GameUtils.ConvertToRoomIdx(user.nSERIAL) == 0))
            ResourceContainer.Get<ReadyText>().SetReady(false);
    }
}

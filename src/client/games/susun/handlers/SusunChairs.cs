using Pelanware.Games.Susun.Actions;

namespace Pelanware.Games.Susun.Handlers;

/// <summary>Every chair of the room. A player who sits alone is marked as waiting for company.</summary>
[GameHandler]
public sealed class SusunChairState : PacketHandler<R_97_CHAIRSTATE>
{
    protected override void Handle(R_97_CHAIRSTATE message)
    {
        Common_ChairState.SeatAll(message);
        if (message.lCHAIRS.Count(chair => chair.nSTATE is not ((int)USERSTATE._US_NONE or (int)USERSTATE._US_INIT)) == 1)
            SusunGameClear.Seat(0).WaitImageRoutine();
    }
}

/// <summary>A player comes or goes; the last one to go leaves the player waiting alone.</summary>
[GameHandler]
public sealed class SusunChairMod : PacketHandler<R_97_CHAIRMOD>
{
    protected override void Handle(R_97_CHAIRMOD message)
    {
        var (from, arriving) = (GameUtils.ConvertToRoomIdx(message.stFROM.stUSER.nSERIAL), GamePlayerInitData.Of(message.stTO));
        if (from != GameUtils.NoSeat && arriving.roomIdx == GameUtils.NoSeat)
            ActionPlayer.Play(new SusunUserOut(from));
        else if (from == GameUtils.NoSeat && arriving.roomIdx != GameUtils.NoSeat)
            ActionPlayer.Play(new UserIn(arriving, message.stTO.nSTATE));
    }
}

/// <summary>Read and set aside: the table names no lead player.</summary>
[GameHandler]
public sealed class SusunCurrentSun : PacketHandler<R_97_CURRENTSUN>
{
    protected override void Handle(R_97_CURRENTSUN message) { }
}

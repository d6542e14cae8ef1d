using Pelanware.Games.Show.Views;

namespace Pelanware.Games.Show.Handlers;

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

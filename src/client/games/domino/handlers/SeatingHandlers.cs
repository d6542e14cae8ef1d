using Pelanware.Games.Domino.Actions;

namespace Pelanware.Games.Domino;

/// <summary>Seats every chair at once; a player alone at the table is told to wait for another.</summary>
[GameHandler]
public sealed class Domino_ChairState : PacketHandler<R_97_CHAIRSTATE>
{
    protected override void Handle(R_97_CHAIRSTATE message)
    {
        if (Common_ChairState.ReadSeating(message) is not null)
            Sound.Instance.VoicePlay(GameUtils.GetMySex() == 0 ? "M_GAMEIN" : "F_GAMEIN");
        if (Common_ChairState.SeatAll(message) == 1)
            Domino_GameMain.Instance.DisplayWaitMessageAlphaPing(1);
    }
}

/// <summary>A player sits down or gets up, in a lane for the seat alone; a move between two chairs shows nothing.</summary>
[GameHandler]
public sealed class Domino_ChairMod : PacketHandler<R_97_CHAIRMOD>
{
    protected override void Handle(R_97_CHAIRMOD message)
    {
        var from = GameUtils.ConvertToRoomIdx(message.stFROM.stUSER.nSERIAL);
        var arriving = GamePlayerInitData.Of(message.stTO);
        if (from != GameUtils.NoSeat && arriving.roomIdx == GameUtils.NoSeat)
            ActionPlayer.Play(new UserOut_Domino(from));
        else if (from == GameUtils.NoSeat && arriving.roomIdx != GameUtils.NoSeat)
            ActionPlayer.Play(new UserIn_Domino(arriving, message.stTO.nSTATE));
    }
}

namespace Pelanware.Room.Seats;

/// <summary>What an avatar is filled from.</summary>
/// <param name="gab">The gold won or lost at this table.</param>
/// <param name="exit">The player has booked to leave.</param>
public sealed record GamePlayerInitData(
    string nick, int serial, long have, long gab, string? phoroURL, int roomIdx, bool exit, bool isMale, int vip)
{
    public static GamePlayerInitData Of(stCHAIR chair) => new(
        chair.stUSER.szID, chair.stUSER.nSERIAL, chair.stHAVEMONEY.stHAVEMONEY, chair.stHAVEMONEY.stGAPMONEY,
        chair.stPHOTO.szPHOTO, GameUtils.ConvertToRoomIdx(chair.stUSER.nSERIAL), chair.nEXIT == 1, chair.nSEX == 0,
        chair.stPHOTO.nVIPTYPE);
}

using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Protocol.Boogyi;

namespace Pelanware.Games.Boogyi.Actions;

/// <summary>One seat's money at the end of a round.</summary>
/// <param name="Result">What it won; below 0, what it lost.</param>
public sealed record Settlement(int RoomIdx, long Bet, long Result, long Have, long Gap)
{
    public SceneObject BetPos => BooG.Seat(RoomIdx).betPos;

    public GamePlayer Player =>
        GamePlayer.At(RoomIdx) ?? throw new InvalidOperationException($"플레이어가 없습니다. roomIdx : {RoomIdx}");

    public static Settlement Of(st06_WINLOSE record) => new(
        BooG.SeatOf(record.stUSER), record.stBETMONEY, record.stRESULTMONEY, record.stHAVEMONEY.stHAVEMONEY,
        record.stHAVEMONEY.stGAPMONEY);

    internal static Settlement Sample(int roomIdx, long result) => new(roomIdx, 1_000, result, 100_000 + result, result);

    /// <summary>The seat's chip; a player who joined too late to see it laid gets one now.</summary>
    public BGBetting Chip(long goldIfMissing) =>
        BGBetting.OfSeat(RoomIdx) ?? BGBetting.Lay(BGBetting.FirstButton, goldIfMissing, RoomIdx, BetPos);
}

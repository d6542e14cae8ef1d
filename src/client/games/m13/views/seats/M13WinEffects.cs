using Pelanware.Games.M13.Views.Table;

namespace Pelanware.Games.M13.Views.Seats;

/// <summary>The celebration round a winner's portrait: for the game's gold and again for the money cards.</summary>
public static class M13WinEffects
{
    const float StopSeconds = 0.3f;
    const int UnderThePortraits = -1;

    public static WinEff? Of(int roomIdx) =>
        roomIdx is >= 0 and < GameManager_M13.SeatCount
            ? ResourceContainer.Get<WinEff>(ResourceContainer.playerstring[M13Places.PlaceOf(roomIdx)])
            : null;

    /// <summary>
    /// Only a winner celebrates; the one who lost shows nothing. The halo and its sparkles lie under the portraits, drawn
    /// first among the seats, so that the winner's name plate reads through them.
    /// </summary>
    public static void ResultEff(stUSER_BASE user, int winlose)
    {
        if (winlose != CardAction.Won || Of(GameUtils.ConvertToRoomIdx(user.nSERIAL)) is not { } win)
            return;
        win.frontSpine.Owner.Sorted(Layer.World, UnderThePortraits);
        win.PlayWinEff(E_WinEff.Front);
    }

    public static void StopWinEff(stUSER_BASE user) => Of(GameUtils.ConvertToRoomIdx(user.nSERIAL))?.StopWinEff(StopSeconds);

    public static void StopAll()
    {
        for (var idx = 0; idx < GameManager_M13.SeatCount; idx++)
            Of(idx)?.StopWinEff(StopSeconds);
    }

    public static bool IsPlaying(int roomIdx) => Of(roomIdx)?.bPlayed == true;
}

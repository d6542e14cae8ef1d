using Pelanware.Games.M13.Views.Hand;

namespace Pelanware.Games.M13.Views.Table;

/// <summary>The ring that runs down round the portrait of the player whose turn it is.</summary>
public static class M13Turns
{
    public static IEnumerator RunRing(stUSER_BASE user, TimeContainer timer, bool mine)
    {
        var idx = GameUtils.ConvertToRoomIdx(user.nSERIAL);
        if (idx < 0 || idx >= GameManager_M13.SeatCount)
            yield break;
        var ring = ResourceContainer.Get<UserTurnTimer_Common>(ResourceContainer.playerstring[M13Places.PlaceOf(idx)]);
        yield return ring?.PlayUserTimer(timer, mine);
    }
}

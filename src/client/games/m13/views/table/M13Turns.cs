using Pelanware.Games.M13.Views.Hand;

namespace Pelanware.Games.M13.Views.Table;

/// <summary>The ring that runs down round the portrait of the player whose turn it is.</summary>
public static class M13Turns
{
    public static IEnumerator RunRing(stUSER_BASE user, TimeContainer timer, bool mine)
    {
        yield return RingOf(user)?.PlayUserTimer(timer, mine);
    }

    /// <summary>The ring round the portrait of a seated user; none for a user without a seat.</summary>
    public static UserTurnTimer_Common? RingOf(stUSER_BASE user)
    {
        var idx = GameUtils.ConvertToRoomIdx(user.nSERIAL);
        return idx is < 0 or >= GameManager_M13.SeatCount
            ? null
            : ResourceContainer.Get<UserTurnTimer_Common>(ResourceContainer.playerstring[M13Places.PlaceOf(idx)]);
    }
}

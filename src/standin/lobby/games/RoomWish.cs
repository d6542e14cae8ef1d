/*
 * Tests a wish against an actual room or against what a game and channel offer.
 */
namespace Pelanware.StandIn.Lobby.Games;

/// <summary>What a player asks of a room; 0 is any.</summary>
public sealed record RoomWish(long Ante = 0, int Seats = 0, int Option = 0)
{
    public bool Fits(ListedRoom room) =>
        (Ante == 0 || room.Ante == Ante) && (Seats == 0 || room.Seats == Seats) && (Option == 0 || room.Option == Option);

    /// <summary>
    /// Options count from 1, so the last valid number equals the count.
    /// </summary>
    public bool IsOffered(GameOffer game, Channel channel) =>
        (Ante == 0 || channel.Antes.Contains(Ante)) && (Seats == 0 || game.Seats.Contains(Seats))
        && Option >= 0 && Option <= game.Options.Count;
}

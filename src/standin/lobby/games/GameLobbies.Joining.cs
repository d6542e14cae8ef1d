/*
 * Turns each request to join, create or return to a room into a call of Direct, which notes the
 * room and sends its address. Wishes for a kind of table pass through Checked first, and then
 * RoomFinder finds or opens a room. Requests for a particular room go through SendTo, which tests
 * that room instead. A refusal at either gate tells the player why and ends there.
 */
namespace Pelanware.StandIn.Lobby.Games;

// The roads into a room. Each ends in the room server's address, or in a message that says why not.
public sealed partial class GameLobbies
{
    /// <summary>Sends a player to a room of any game, if it has a seat and they have the gold.</summary>
    public void SendTo(LobbyPlayer player, ListedRoom? room)
    {
        // A full room still takes a player who is already among its Players, so they can return to
        // their seat.
        if (room is null)
            player.Tell("That room has closed.", "ထိုအခန်း ပိတ်သွားပါပြီ။");
        else if (room.IsFull && !room.Players.Contains(player.Account))
            player.Tell("That room is full.", "ထိုအခန်း လူပြည့်နေပါသည်။");
        else if (HasGold(player, room.LeastGold))
            Direct(player, room, new RoomWish(room.Ante, room.Seats, room.Option), made: false);
    }

    static bool HasGold(LobbyPlayer player, long least)
    {
        if (player.Account.Gold >= least)
            return true;
        player.Tell($"This stake takes at least {least.Grouped()} gold.",
            $"ဤလောင်းကြေးအတွက် ရွှေ အနည်းဆုံး {least.Grouped()} လိုပါသည်။");
        return false;
    }

    /// <summary>The wish with a definite stake; null, with a message, where it cannot be met.</summary>
    static RoomWish? Checked(Visit visit, RoomWish wish)
    {
        if (!wish.IsOffered(visit.Game, visit.Channel))
        {
            visit.Player.Tell("There is no such table here.", "ဤနေရာတွင် ထိုဝိုင်းမျိုး မရှိပါ။");
            return null;
        }
        // A stake of 0 becomes the recommended one, which may still be too dear. With 20 entry
        // antes, 1,500 gold in Village yields the lowest stake, 100, and is refused because that
        // takes 2,000.
        var ante = wish.Ante == 0 ? visit.Recommended : wish.Ante;
        return HasGold(visit.Player, visit.Game.LeastGold(ante)) ? wish with { Ante = ante } : null;
    }

    void InstallJoining()
    {
        Answer<S_00_REQ_QUICKJOIN01>((visit, request) =>
            QuickJoin(visit, new(request.nANTEMONEY, request.nPLAYERCOUNT, request.nOPTIONIDX)));
        Answer<S_00_REQ_JOIN_RECOMMOND_ANTE>((visit, _) => QuickJoin(visit, visit.Saved));
        Answer<S_00_REQ_CREATEROOM01>((visit, request) =>
            Make(visit, new(request.nANTEMONEY, request.nPLAYERCOUNT, request.nOPTIONIDX)));
        Answer<S_00_REQ_RECENTROOM01>((visit, _) => SendTo(visit.Player, RecentRoom(visit)));
        // This is registered on the lobby itself, not through the Visit wrapper, so it also works
        // from the main screen.
        Lobby.Answer<S_00_REQ_RECONNECTGAME01>((player, request) =>
        {
            if (request.nRECONNECT == 1)
                SendTo(player, Directory.RoomOf(player.Account));
        });
        // Only the visit's own game and channel are searched, so a number from another channel
        // counts as closed.
        Answer<S_00_REQ_ENTERROOM01>((visit, request) =>
            SendTo(visit.Player, Directory.In(visit.Game, visit.Channel).FirstOrDefault(room => room.Number == request.nROOMNO)));
    }

    /// <summary>
    /// RoomOf remembers one room across all games, hence the comparison of game codes.
    /// </summary>
    ListedRoom? RecentRoom(Visit visit) =>
        Directory.RoomOf(visit.Account) is { } room && room.Game.Code == visit.Game.Code ? room : null;

    void QuickJoin(Visit visit, RoomWish asked)
    {
        if (Checked(visit, asked) is not { } wish)
            return;
        Save(visit, wish);
        Direct(visit.Player, Finder.Match(visit.Game, visit.Channel, wish), wish, made: false);
    }

    void Make(Visit visit, RoomWish asked)
    {
        if (Checked(visit, asked) is { } wish)
            Direct(visit.Player, Finder.Make(visit.Game, visit.Channel, wish), wish, made: true);
    }

    void Direct(LobbyPlayer player, ListedRoom room, RoomWish wish, bool made)
    {
        // Note the room before sending the address, since the room server admits a player only to
        // the room noted here.
        Directory.Direct(player.Account, room);
        // The nUS_ fields repeat the wish, where 0 may still mean any; the others describe the
        // actual room.
        player.Send(new R_00_RECON_GAMECHANNEL01
        {
            szIP = Listener.Address,
            nPORT = Host.Rooms.Port,
            nCHNO = room.Channel.Level,
            nISCREATE = made ? 1 : 0,
            nANTE = room.Ante,
            nOPTIONIDX = room.Option,
            nPLAYERCNT = room.Seats,
            nROOMNO = room.Number,
            szGAMECODE = room.Game.Code,
            nUS_ANTE = wish.Ante,
            nUS_OPTIONIDX = wish.Option,
            nUS_PLAYERCNT = wish.Seats,
        });
    }
}

/*
 * Answers requests about a player's friends and blocked players, which are stored as ids on the
 * account and turned into accounts through the book. Requests that name another player go through
 * AnswerAbout, which hands the handler that player's account. Friend records also carry a
 * location: Whereabouts takes it from the rooms and the connected players for people, and works it
 * out from the bot's place in the book for bots.
 */
using Pelanware.StandIn.Lobby.Games;

namespace Pelanware.StandIn.People;

/// <summary>The lists of friends and of blocked players, and where each friend is.</summary>
public sealed class FriendLists : PeopleFeature
{
    /// <summary>
    /// The order of the values matters: Friends sorts by them downwards, so friends at a table come
    /// first and absent ones last.
    /// </summary>
    const int Offline = 0, Online = 1, InGame = 3;

    protected override void Install()
    {
        Lobby.Answer<S_00_REQ_FRIENDFRAME01>((player, _) =>
            player.Send(new R_00_SHOW_FRIENDFRAME01 { nBTN_ADDFBFRIENDS = 1 }, Friends(player.Account)));
        Lobby.Answer<S_00_REQ_FRIENDLIST01>((player, _) => player.Send(Friends(player.Account)));
        Lobby.Answer<S_00_REQ_BLOCKLIST01>((player, _) => player.Send(Blocked(player.Account)));
        AnswerAbout<S_00_REQ_ADDFRIEND01>(request => request.szNICK, (player, other, _) => Add(player, other));
        AnswerAbout<S_00_REQ_CHASEFRIEND01>(request => request.szNICK, (player, other, _) => Follow(player, other));
        AnswerAbout<S_00_REQ_DELFRIEND01>(request => request.szNICK, (player, other, _) =>
        {
            // Only this player's list changes. The reply goes out even if the other was not on it.
            player.Account.Friends.Remove(other.Id);
            player.Send(new R_00_REF_DELFRIEND01 { szNICK = other.Nick });
        });
        AnswerAbout<S_00_REQ_BLOCKUSER01>(request => request.szNICK, (player, other, _) =>
        {
            // A block that TryBlock turns down gets no reply from here.
            if (player.Account.TryBlock(other))
                player.Send(new R_00_SUCC_USERBLOCK01 { szNICK = other.Nick });
        });
        AnswerAbout<S_00_REQ_UNBLOCKFRIEND01>(request => request.szNICK, (player, other, _) =>
        {
            player.Account.Blocked.Remove(other.Id);
            player.Send(new R_00_REF_DELBLOCKFRIEND01 { szNICK = other.Nick });
        });
    }

    void Add(LobbyPlayer player, PlayerAccount other)
    {
        // TryBefriend both decides and adds. HasFriend is asked only after it fails, to tell an
        // existing friendship from any other refusal.
        if (player.Account.TryBefriend(other))
        {
            player.Send(new R_00_REF_ADDFRIEND01 { stFRIEND = Record(other) });
        }
        else if (player.Account.HasFriend(other))
        {
            player.Ticker("You are friends already.", "သူငယ်ချင်း ဖြစ်ပြီးသားပါ။");
        }
        else
        {
            TellRefused(player);
        }
    }

    void Follow(LobbyPlayer player, PlayerAccount other)
    {
        // Being on the player's list is not enough: a friend who has blocked the player cannot be
        // followed. RoomOf may give null when the friend sits nowhere, and SendTo gets that as it
        // is.
        if (player.Account.HasFriend(other) && !other.HasBlocked(player.Account))
            Get<GameLobbies>().SendTo(player, RoomOf(other));
        else
            TellRefused(player);
    }

    ListedRoom? RoomOf(PlayerAccount account) =>
        Get<RoomDirectory>().Rooms.FirstOrDefault(room => room.Players.Contains(account));

    /// <summary>
    /// OfType drops nulls, so an id for which the book finds no account is left out of the list.
    /// </summary>
    IEnumerable<PlayerAccount> Accounts(List<string> ids) => ids.Select(Book.Find).OfType<PlayerAccount>();

    R_00_REF_FRIENDLIST01 Friends(PlayerAccount account) => new()
    {
        lFRIENDLIST = [.. Accounts(account.Friends).Select(Record).OrderByDescending(friend => friend.nLOCATION)],
    };

    R_00_REF_BLOCKLIST01 Blocked(PlayerAccount account) => new()
    {
        lBLOCKLIST = [.. Accounts(account.Blocked).Select(other => new st00_BLOCKFRIEND01
        {
            szNICK = other.Nick,
            nSEX = other.Sex,
            stPHOTO = other.PhotoRecord(),
            nLEVEL = other.Level,
        })],
    };

    /// <summary>
    /// Looks up the location anew for each message, so a list is right only for the moment it is
    /// sent.
    /// </summary>
    st00_FRIEND01 Record(PlayerAccount friend)
    {
        var (location, game) = Whereabouts(friend);
        return new()
        {
            szNICK = friend.Nick,
            nSEX = friend.Sex,
            stPHOTO = friend.PhotoRecord(),
            nLEVEL = friend.Level,
            nLOCATION = location,
            szCURRENTGAMECODE = game,
        };
    }

    /// <summary>Where a player seems to be to their friends: 0 away, 1 in the lobby, 3 at a game's table.</summary>
    public (int Location, string Game) Whereabouts(PlayerAccount account)
    {
        // For a person a seat in a room outranks being connected; without either they are away.
        if (!account.IsBot)
            return RoomOf(account) is { } room ? (InGame, room.Game.Code) : (Lobby.Find(account) is null ? Offline : Online, "");
        // A bot sits in many rooms at once, so its place in the population says where it seems to be.
        var place = Book.Bots.TakeWhile(bot => bot != account).Count();
        // Only games that the directory has an offer for, in the main screen's order, so no bot
        // seems to play a game that is not on offer.
        var open = MainScreen.GameCodes.Where(code => Get<RoomDirectory>().OfferOf(code) is not null).ToList();
        // Every third bot seems to play, and dividing by 3 spreads those over the games. With 4
        // games open, place 6 gives 6 / 3 % 4 = 2, the third game; place 7 is in the lobby and
        // place 8 away. With no game open, the would-be players are away too.
        return (place % 3) switch
        {
            0 when open.Count > 0 => (InGame, open[place / 3 % open.Count]),
            1 => (Online, ""),
            _ => (Offline, ""),
        };
    }
}

/*
 * Leads a player from choosing a game to its lobby and answers what they ask there. An enter
 * request is answered with a bundle check, and the client's report that the check is done calls
 * Lobby.ShowGame. GameShowing then triggers Describe, which sends the lobby's details and the
 * stakes. Later requests pass through the private Answer, which builds a fresh Visit from the
 * player's game code and stored channel level. Nothing is kept here between requests: choices live
 * on the account and rooms in RoomDirectory.
 */
using Pelanware.StandIn.Web;

namespace Pelanware.StandIn.Lobby.Games;

/// <summary>The way into a game's lobby and out again, and what the lobby shows: channels, stakes and rooms.</summary>
public sealed partial class GameLobbies : Feature
{
    LobbyServer Lobby => Get<LobbyServer>();
    RoomDirectory Directory => Get<RoomDirectory>();
    RoomFinder Finder => Get<RoomFinder>();

    /// <summary>Null for a player on the main screen.</summary>
    public Visit? VisitOf(LobbyPlayer player) => Directory.OfferOf(player.GameCode ?? "") is { } game
        ? new Visit(player, game, Channel.Find(player.Account.ChannelLevel) ?? Channel.All[0])
        : null;

    protected override void Install()
    {
        // The offers are looked up at each call, so a game offered after Install still counts as
        // open.
        Lobby.HasLobby = code => Directory.OfferOf(code) is not null;
        // Describe needs a visit, so GameShowing must be raised only while the player's GameCode
        // names an offered game.
        Lobby.GameShowing += player => Describe(VisitOf(player)!);
        Lobby.Answer<S_00_REQ_ENTERGAME01>((player, request) => IfOpen(player, request.szGAMECODE, OfferBundle));
        Lobby.On<S_00_REQ_BUNDLECHECKDONE01>((player, request) => IfOpen(player, request.szGAMECODE, Lobby.ShowGame));
        Lobby.On<S_00_REQ_EXITLOBBY01>((player, _) => Lobby.ShowMain(player));

        Answer<S_00_REQ_CHANGECHANNEL01>(ChangeChannel);
        // The stake is left at 0 because Crowds puts in each of the channel's antes in turn.
        Answer<S_00_REQ_ANTECCUINFO01>((visit, request) =>
            visit.Player.Send(Crowds(visit, new(0, request.nPLAYERCOUNT, request.nOPTIONIDX))));
        Answer<S_00_REQ_SAVEGAMEPLAYSET01>((visit, request) => Save(visit, new(0, request.nPLAYERCOUNT, request.nOPTIONIDX)));
        Answer<S_00_REQ_ROOMLIST01>((visit, _) => visit.Player.Send(new R_00_SHOW_ROOMLIST01 { lROOMLIST = Listing(visit) }));
        Answer<S_00_REQ_ROOMLISTREF01>((visit, _) => visit.Player.Send(new R_00_REF_ROOMLIST01 { lROOMLIST = Listing(visit) }));
        Answer<S_00_REQ_MAKEROOMINFO01>((visit, request) =>
            visit.Player.Send(visit.Form(new(request.nANTEMONEY, request.nPLAYERCOUNT, request.nOPTIONIDX))));
        InstallJoining();
    }

    static void Save(Visit visit, RoomWish wish)
    {
        // A wish that is not offered is dropped without a message, and the earlier choice stays.
        // The stake is cleared so that the next recommended join works it out from the gold held
        // then.
        if (wish.IsOffered(visit.Game, visit.Channel))
            visit.Account.PlaySets[visit.Game.Code] = wish with { Ante = 0 };
    }

    /// <summary>
    /// A request from a player who is in no game's lobby is dropped here without a reply, so
    /// handlers can count on a visit.
    /// </summary>
    void Answer<T>(Action<Visit, T> handler) where T : ClientRequest, IWireMessage => Lobby.Answer<T>((player, request) =>
    {
        if (VisitOf(player) is { } visit)
            handler(visit, request);
    });

    void IfOpen(LobbyPlayer player, string code, Action<LobbyPlayer, string> goOn)
    {
        if (Lobby.HasLobby(code))
            goOn(player, code);
        else
            player.Ticker("This game is coming soon.", "ဤဂိမ်း မကြာမီ လာပါမည်။");
    }

    void OfferBundle(LobbyPlayer player, string code)
    {
        var (site, id) = (Get<WebSite>(), "Game" + code);
        var check = new R_00_CHECK_ASSETBUNDLE01 { szGAMECODE = code };
        // The pattern also tests for null: with no bundle found, nothing is added to the list, but
        // the check is still sent.
        if (site.Bundles.Find(id) is var (zip, version))
            check.lBUNDLELIST.Add(new() { szURL = site.BundleAddress(id), nVERSIONIDX = version, nVOLUME = zip.Length });
        player.Send(check);
    }

    void ChangeChannel(Visit visit, S_00_REQ_CHANGECHANNEL01 request)
    {
        // An unknown level keeps the present channel and is still answered.
        var channel = Channel.Find(request.nCHANNELLEVEL) ?? visit.Channel;
        visit.Account.ChannelLevel = channel.Level;
        // The visit was built before the change, so it needs the new channel put in, or the old
        // stakes would be sent.
        SendStakes(visit with { Channel = channel });
    }

    void Describe(Visit visit)
    {
        var account = visit.Account;
        visit.Player.Send(
            new R_00_REF_LOBBYINFO01
            {
                szGAMECODE = visit.Game.Code,
                szCHANNELNAME = visit.Player.Text(visit.Channel.English, visit.Channel.Myanmar),
                nCHANNELLEVEL = visit.Channel.Level,
                nBTN_SHOP = 1,
                nBTN_FREECHARGE = 1,
                nSHOW_TUTORIALMSG = Tutorials.Exists(visit.Game.Code) ? 1 : 0,
                szTUTORIALMSG = Tutorials.FirstPage(Web.Address, visit.Game.Code, visit.Player.Language),
            },
            new R_00_REF_LOBBYMYINFO01
            {
                szNICK = account.Nick,
                nSEX = account.Sex,
                stPHOTO = account.PhotoRecord(),
                nMYMONEY = account.Gold,
                nCASH = account.Cash,
                stMYLEVEL = account.LevelRecord(),
            });
        SendStakes(visit);
    }

    void SendStakes(Visit visit) => visit.Player.Send(
        visit.Channels(), visit.PlaySet(), Crowds(visit, visit.Saved),
        new R_00_REF_RECENTROOM01 { nBTN_RECENTROOM = RecentRoom(visit) is null ? 0 : 1 });

    /// <summary>
    /// Full rooms are listed too. RoomsOf opens the channel's rooms if this is the first look at
    /// them.
    /// </summary>
    List<st00_ROOM01> Listing(Visit visit) => Finder.RoomsOf(visit.Game, visit.Channel).ConvertAll(room => room.Record());

    /// <summary>
    /// Each stake's figure is the share of seats taken in the rooms that fit the wish at that
    /// stake. Two rooms of 5 seats with 3 and 4 players give 100 * 7 / 10 = 70; no fitting room
    /// gives 0.
    /// </summary>
    R_00_REF_ANTECCUDATA01 Crowds(Visit visit, RoomWish wish) => new()
    {
        lANTECCULIST = [.. visit.Channel.Antes.Select(ante => new st00_ANTECCU01
        {
            nANTEMONEY = ante,
            nPERCENT = RoomFinder.PercentTaken(
                Finder.RoomsOf(visit.Game, visit.Channel).FindAll((wish with { Ante = ante }).Fits)),
        })],
    };
}

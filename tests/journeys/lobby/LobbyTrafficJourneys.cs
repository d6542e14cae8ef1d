/*
 * Checks the lobby's traffic in breadth: it calls the client's request methods one after another
 * through reflection, sends the messages meant for popups, and follows the player's gold through a
 * whole visit. The request journey finds its methods by name and class, so a new one is covered
 * without being listed; Sample makes up its arguments unless Samples holds some with a check of
 * what the server got. The popup journeys send messages straight from the server and look at
 * PopupManager. The gold journeys compare the client's display with the server's account.
 */
using System.Reflection;
using Pelanware.StandIn.Hosting;
using Pelanware.StandIn.Lobby;

namespace Pelanware.Tests.Journeys.Lobby;

/// <summary>The lobby connection as a whole: every request has an answer, and every answer a receiver.</summary>
public sealed class LobbyTrafficJourneys
{
    [Fact]
    public void Every_request_of_the_client_is_answered() => Journey.Run(game =>
    {
        // These send nothing, use the room's connection, or fail by design.
        string[] others = ["BronzeInfo", "req_BronzeInfo", "ConnectGame", "req_ConnectGame", "_req_FreeChallenger"];
        // Takes in the public methods of cSocketProcess whose name starts with req_ after any
        // leading underscores, and the public static ones of MainReq and LobbyReq. A new method
        // that sends nothing must be added to the exceptions above.
        var requests = typeof(cSocketProcess).GetMethods().Where(method => method.Name.TrimStart('_').StartsWith("req_"))
            .Concat(typeof(MainReq).GetMethods().Concat(typeof(LobbyReq).GetMethods()).Where(method => method.IsStatic))
            .Where(method => !others.Contains(method.Name)).ToList();
        // If a rename made the search miss a whole group, the loop below would pass with little to
        // do. This floor catches that.
        Assert.True(requests.Count > 130, $"Only {requests.Count} requests were found.");

        game.QuietBots().LogInAsGuest().EnterLobby();
        var (script, server) = (game.StandIn.Lobby.Script, game.StandIn.Get<LobbyServer>());
        // Some requests are answered with a room's address. Dropping it keeps the client in the
        // lobby for the requests that follow.
        script.Drop<R_00_RECON_GAMECHANNEL01>(int.MaxValue);
        foreach (var request in requests)
        {
            // An earlier request may have taken the player out of the game's lobby, which leaves
            // GameCode null. The server then shows the lobby again, with three seconds to get
            // there.
            if (server.Players[0] is { GameCode: null } left)
                game.Do(() => server.ShowGame(left, "01")).Run(3);
            // Each request starts from the same state: no popup, no button lock from the request
            // before, and an empty record, so that the checks see only its own messages.
            PopupManager.Instance.CloseAll();
            PelanSceneManager.ButtonLock = false;
            script.ClearRecord();

            // For a name without an entry this gives the default pair, both parts null: the
            // arguments then come from Sample, and only the general checks apply.
            var sample = Samples.GetValueOrDefault(request.Name);
            // The instance serves the methods of cSocketProcess; for the static ones reflection
            // ignores it.
            request.Invoke(cSocketProcess._g_Instance, sample.Args ?? [.. request.GetParameters().Select(Sample)]);
            game.RunFrames().Do(() =>
            {
                Assert.True(script.Received<ClientRequest>() is not [], $"{request.Name} sent nothing.");
                Assert.True(script.Sent<ServerMessage>() is not [], $"{request.Name} has no answer.");
                sample.Got?.Invoke(script);
            });
            // The waiting sign must go away within three seconds, or an answer came that does not
            // end the wait.
            game.WaitUntil(() => !Loading.IsOn, 3, $"The end of the wait for {request.Name}").Run(0.2);
        }
        // A sample whose method was renamed or removed would never be used again, so each key must
        // still name a request that was found.
        Assert.Empty(Samples.Keys.Except(requests.Select(request => request.Name)));
        // After all those requests, the gold on the screen must still be what the server has on
        // record.
        game.ExpectGold(game.Account().Gold);
    });

    // Both sets of senders fill in the same messages: for a sample of each, what the service got from distinct arguments.
    static readonly Dictionary<string, (object[]? Args, Action<PacketScript>? Got)> Samples = new()
    {
        ["req_ChangePlaySet"] = ([0, 5_000, 2, 4], PlaySet),
        ["ChangePlaySet"] = ([0, 5_000, 2, 4], PlaySet),
        ["req_QuickJoin"] = ([4, 0, 5_000, 2], script =>
        {
            // The arguments differ from one another, so two swapped fields would fail the
            // comparison.
            var got = Assert.Single(script.Received<S_00_REQ_QUICKJOIN01>());
            Assert.Equal((4, 0, 5_000, 2), (got.nPLAYERCOUNT, got.nANTEMONEY_H, got.nANTEMONEY_L, got.nOPTIONIDX));
        }
        ),
        ["_req_SafeInOut"] = ([2, "S-7", 0, 700], SafeMove),
        ["SafeInOut"] = ([2, "S-7", 700L], SafeMove),
        ["req_ReplyInvite"] = (["MayThu", 2, 3, 4], Reply),
        ["ReplyInvite"] = (["MayThu", 2, 3, 4], Reply),
        ["_req_DeleteMessageList"] = ([0, 3, 4], DeletedMessage),
        ["DeleteMessageList"] = ([0, 3, 4], DeletedMessage),
        ["_req_FindFriend"] = (["AungKo"], script => Assert.Equal("AungKo", Assert.Single(script.Received<S_00_REQ_SEARCHUSER01>()).szNICK)),
        ["req_ChangeLanguage"] = (null, script =>
            Assert.Equal(Config.getInt(CONFIGIDX.LANGUAGE), Assert.Single(script.Received<S_00_REQ_CHANGELANG>()).nLANGCODE)),
    };

    /// <summary>
    /// Shared by both senders of this request. The stake travels in two halves, high then low:
    /// 5,000 arrives as 0 and 5,000.
    /// </summary>
    static void PlaySet(PacketScript script)
    {
        var got = Assert.Single(script.Received<S_00_REQ_SAVEGAMEPLAYSET01>());
        Assert.Equal((4, 0, 5_000, 2), (got.nPLAYERCOUNT, got.nANTEMONEY_H, got.nANTEMONEY_L, got.nOPTIONIDX));
    }

    /// <summary>
    /// One sender takes the amount as two numbers, 0 and 700, the other as one long; both must
    /// arrive as the same 700.
    /// </summary>
    static void SafeMove(PacketScript script)
    {
        var got = Assert.Single(script.Received<S_00_REQ_SAFEINOUT01>());
        Assert.Equal((2, "S-7", 700L), (got.nMOVETYPE, got.szSAFESESSIONID, got.nMOVEMONEY));
    }

    /// <summary>
    /// A reply to an invitation travels as a friend request, with the message type and the two
    /// halves of the message's index.
    /// </summary>
    static void Reply(PacketScript script)
    {
        var got = Assert.Single(script.Received<S_00_REQ_ADDFRIEND01>());
        Assert.Equal(("MayThu", 2, 3, 4), (got.szNICK, got.nMSG_TYPE, got.nMSGIDX_H, got.nMSGIDX_L));
    }

    /// <summary>
    /// The first argument, 0, lands in nDELETEALL; 3 and 4 are the halves of the index of the one
    /// message to delete.
    /// </summary>
    static void DeletedMessage(PacketScript script)
    {
        var got = Assert.Single(script.Received<S_00_REQ_DELMESSAGE01>());
        Assert.Equal((0, 3, 4), (got.nDELETEALL, got.nMESSAGEIDX_H, got.nMESSAGEIDX_L));
    }

    // A call by name that no method takes is logged as an error, which fails the journey.
    [Fact]
    public void Every_message_for_a_popup_reaches_it() => Journey.Run(game =>
    {
        game.QuietBots().LogInAsGuest().EnterLobby();
        (string Popup, ServerMessage[] Messages)[] routes =
        [
            ("UserInfo", [
                new R_00_SHOW_USERINFO_FRAME02(), new R_00_REF_USERINFO_GAME01(), new R_00_REF_USERINFO_GAME02(),
                new R_00_SUCC_USERBLOCK01(), new R_00_SUCC_USERLIKE01(), new R_00_REF_SENDGIFTFORM01(),
                new R_00_SUCC_SENDGIFT01(), new R_00_REF_ADDFRIEND01()]),
            ("Friend", [
                new R_00_SHOW_FRIENDFRAME01(), new R_00_REF_FRIENDLIST01(), new R_00_REF_ADDFRIEND01(),
                new R_00_REF_DELFRIEND01(), new R_00_SUCC_USERBLOCK01(), new R_00_REF_MESSAGELIST01(),
                new R_00_REF_ADDMESSAGELIST01 { lMESSAGELIST = [new()] }, new R_00_REF_DELMESSAGE01(),
                new R_00_REF_BLOCKLIST01(), new R_00_REF_DELBLOCKFRIEND01()]),
            ("SafeBox", [
                new R_00_SHOW_SAFE01(), new R_00_REF_SAFEHISTORY01(), new R_00_ADD_SAFEHISTORY01(), new R_00_REF_SAFESAFE01(),
                new R_00_SUCC_SAFEINOUT01()]),
            ("PWSetSafe", [new R_00_SHOW_SETSAFEPASS01()]),
            ("PWEnterSafe", [new R_00_SHOW_INPUTSAFEPASS01()]),
            ("PWSetSafeEmail", [new R_00_SHOW_INPUT_EMAIL()]),
            ("PWFind", [new R_00_SHOW_FIND_PWD()]),
            ("Gift", [new R_00_SHOW_GIFTBOX02(), new R_00_SHOW_GIFTBOX02(), new R_00_SUCC_RECEIVEGIFT02()]),
            ("GiftHistory", [new R_00_GIFTHISTORY01 { nCURPAGE = 1 }, new R_00_GIFTHISTORY01 { nCURPAGE = 2 }]),
            ("Quest", [new R_00_SHOW_QUESTFRAME01(), new R_00_REF_QUESTLIST01(), new R_00_SUCC_QUESTREWARD01()]),
            ("FreeGold", [new R_00_SHOW_FREECHARGEFORM01(), new R_00_SUCC_FREECHARGE01()]),
            ("GoldGuide", [new R_00_SHOW_FREEMONEYLINK01()]),
            ("SaveGold", [new R_00_SHOW_MYFEEBUY01()]),
            ("Event", [new R_00_NOTICE_EVENT(), new R_00_NOTICE_LIST()]),
            ("Shop", [new R_00_SHOW_SHOP03(), new R_00_REF_GOODSLIST03()]),
            ("SpecialBuy", [new R_00_SHOW_SPECIALGOODS()]),
            ("VIP", [new R_00_SHOW_LEVELSHOP(), new R_00_SHOW_LEVELSHOP()]),
            ("RoomList01", [new R_00_SHOW_ROOMLIST01(), new R_00_REF_ROOMLIST01(), new R_00_ADD_ROOMLIST01()]),
            ("MakeRoom01", [new R_00_SHOW_MAKEROOMFORM01()]),
            ("Option", [new R_00_SHOW_OPTION01()]),
            ("Nickname", [new R_00_SHOW_NICKNAMESET01()]),
            ("MessageCheck", [new R_00_RECOMMOND_ANTE()]),
        ];
        foreach (var (popup, messages) in routes)
        {
            // The messages of a row go out together. The first opens the popup and the others must
            // find it there, without opening a second one on top.
            game.Do(() => game.StandIn.Lobby.Send(messages)).Run(0.5);
            Assert.Equal((popup, 1), (PopupManager.Instance.ActiveTopName, PopupManager.Instance.ActiveCount));
            // The check above counts active popups, so each row has to start from none.
            PopupManager.Instance.CloseAll();
        }
    });

    [Fact]
    public void A_message_for_a_popup_that_is_not_open_or_not_here_changes_nothing() => Journey.Run(game =>
    {
        // Stops at the main menu on purpose: the messages about rooms have no game's lobby to go
        // to here.
        game.QuietBots().LogInAsGuest().WaitForMainMenu();
        ServerMessage[] stray =
        [
            new R_00_SHOW_ROOMLIST01(), new R_00_REF_ROOMLIST01(), new R_00_ADD_ROOMLIST01(), new R_00_SHOW_MAKEROOMFORM01(),
            new R_00_SUCC_RECEIVEGIFT02 { szTYPE = "P" }, new R_00_REF_FRIENDLIST01(), new R_00_REF_QUESTLIST01(),
            new R_00_REF_SAFEHISTORY01(), new R_00_REF_GOODSLIST03(), new R_00_REF_USERINFO_GAME01(),
        ];
        // The log is counted first, so that only entries caused by the stray messages are looked
        // at.
        var known = game.Logged.Count;
        game.Do(() => game.StandIn.Lobby.Send(stray)).Run(1);
        Assert.Equal(0, PopupManager.Instance.ActiveCount);
        // Exactly two of the ten messages leave this entry in the log; the others pass without it,
        // and none opens a popup.
        Assert.Equal(2, game.Logged.Skip(known).Count(entry => entry.Text.StartsWith("No game's lobby is open")));
    });

    /// <summary>
    /// The player starts with 100,000: the gifts bring 65,000 and the quest 10,000.
    /// </summary>
    [Theory]
    [InlineData("Gifts", "Gift", "ReceiveAll", 165_000)]
    [InlineData("Quests", "Quest", "Claim", 110_000)]
    public void Gold_arrives_though_its_popup_was_closed_during_the_wait(string button, string popup, string claim, long gold) =>
        Journey.Run(game =>
        {
            game.AsShopper().TapToOpen($"MainView/{button}", popup).WaitUntilUsable(claim);
            // While processing is blocked, the answer to the claim waits. This makes sure that the
            // popup is closed before the gold arrives, however fast the server is.
            cSocketProcess.SetProcessBlock(true);
            game.Tap(claim).Back().WaitUntil(() => !PopupManager.Instance.IsOpen(popup));
            // Only now does the client handle the answer, and the display must follow although the
            // popup that asked is gone.
            cSocketProcess.SetProcessBlock(false);
            game.ExpectGold(gold);
        });

    [Fact]
    public void Client_and_service_agree_on_the_gold_through_a_whole_visit() => Journey.Run(
        game =>
        {
            // The sums run on from step to step, so the order matters. Here 100,000 and the gifts'
            // 65,000 make 165,000, and the quest adds 10,000.
            game.AsShopper().TapToOpen("MainView/Gifts", "Gift").Tap("ReceiveAll").ExpectGold(165_000).Back();
            game.TapToOpen("MainView/Quests", "Quest").Tap("Claim").ExpectGold(175_000).Back();
            // Sending 50,000 costs 51,000, since a charge of 1,000 comes on top: 175,000 becomes
            // 124,000.
            game.OpenFriends().TapToOpen("Friend:AungKo/Portrait", "UserInfo").Tap("Others/SendGold")
                .Tap("Preset:50,000").Tap("GoldSend/Send").ExpectGold(124_000).Back().Back();
            // The first visit to the safe asks for a new password and an e-mail address, and then
            // for the password itself. The deposit takes 100,000 of the 124,000.
            game.Tap("MainView/Safe").Fill("New", "1234").Fill("Confirm", "1234").Tap("PWSetSafe/OK")
                .Fill("PWSetSafeEmail/Email", "thida@example.com").Tap("PWSetSafeEmail/OK")
                .Fill("PWEnterSafe/Password", "1234").Tap("PWEnterSafe/OK")
                .Tap("Preset:100,000").Tap("Deposit").ExpectGold(24_000).Back();
            game.OpenShop().BuyPack(0).ExpectRewardGold("250,000").Tap("Reward/OK").ExpectGold(274_000).Back();
            // The membership brings 500,000 and shows two rewards in a row, so OK is tapped twice.
            game.TapToOpen("Profile/Vip", "VIP").ExpectText("bronze/Price", "4,200 Ks").Tap("bronze/Buy").Tap("CheckBuyVIP/Buy")
                .Tap("StoreDialog/Pay").Tap("Reward/OK").Tap("Reward/OK").ExpectGold(774_000).Back();
            // What the box holds is not fixed here, so the step waits until the server's account
            // has grown and compares the display with that.
            game.TapToOpen("MainView/FreeGold", "FreeGold").Tap("Box[1]").WaitUntil(() => game.Account().Gold > 774_000)
                .ExpectGold(game.Account().Gold).Back();

            // The outcome of a round is not known beforehand either; from here on the server's
            // account is the measure.
            game.JoinTable("01").PlayRounds(1).LeaveTable().ExpectGold(game.Account().Gold).Tap("LobbyView/Exit");
            var wait = game.WaitForMainMenu().ExpectUnusable("MainView/FreeGold").TextOf("Countdown");
            // The box has been taken, so its button rests, and its countdown must be seen to move
            // within two seconds.
            Assert.NotEqual(wait, game.Run(2).TextOf("Countdown"));
            game.ExpectGold(game.Account().Gold);
        },
        game =>
        {
            // The second part starts the client again with the same account: the gold, the 100,000
            // in the safe and the VIP level must have been kept by the server.
            game.LogInAsGuest().WaitForMainMenu().ExpectGold(game.Account().Gold);
            Assert.Equal((100_000, 2), (game.Account().SafeGold, game.Account().Vip));
        });

    /// <summary>
    /// Makes up an argument from its type alone: "01" for a game code, a player's name for other
    /// strings, 1 for an int. Other types get their default through Activator, such as false for a
    /// bool, so a parameter type without a parameterless constructor needs an entry in Samples.
    /// </summary>
    static object Sample(ParameterInfo parameter) => parameter.ParameterType switch
    {
        var type when type == typeof(string) => parameter.Name == "strGameCode" ? "01" : "MayThu",
        var type when type == typeof(int) => 1,
        var type => Activator.CreateInstance(type)!,
    };
}

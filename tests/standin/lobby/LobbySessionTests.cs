/*
 * Checks how the lobby answers a login: which view it shows, which session wins when two compete,
 * and how a nick name is chosen. The tests connect bare WireClients and send requests through Ask,
 * which settles the service before it collects the answers. SessionPart then narrows the answers
 * to the numbers in SessionNumbers, in order of arrival, so that other messages of a login don't
 * disturb the comparison.
 */
using Pelanware.StandIn.Lobby;
using Pelanware.StandIn.Lobby.Games;

namespace Pelanware.Tests.StandIn.Lobby;

public class LobbySessionTests : StandInTest
{
    static readonly int[] SessionNumbers = [1, 502, 169, 12, 6, 168, 7, 14, 9, 5];

    LobbyServer Lobby => Host.Get<LobbyServer>();

    [Theory]
    [InlineData(0, "01", "Main")]
    [InlineData(1, "01", "Main")]
    [InlineData(2, "01", "Lobby")]
    [InlineData(2, "77", "Main")]
    [InlineData(-1, "01", null)]
    public void A_login_gets_the_view_that_it_came_from(int scene, string game, string? view)
    {
        // Game 01 is the one on offer, so a login from scene 2 with game 77 falls back to Main.
        Host.Get<RoomDirectory>().Offer(new GameOffer { Code = "01", Seats = [5] });
        var login = WireClient.LoginOf(Host, NewAccount("Tester01"));
        (login.nCURSCENECODE, login.szGAMECODE) = (scene, game);
        var answer = Connect().Ask(login);
        Assert.Equal(view is null ? [1, 502, 169, 12, 7] : [1, 502, 169, 12, 6, 168, 7], SessionPart(answer));
        Assert.Equal(view, answer.OfType<R_00_SHOW_SCENE01>().SingleOrDefault()?.szNEXTSCENE);
    }

    [Fact]
    public void Another_players_session_opens_nothing()
    {
        var login = WireClient.LoginOf(Host, NewAccount("Intruder"));
        login.szID = NewAccount("Victim01").Id;
        var client = Connect();
        Assert.Equal([1, 7, 5], SessionPart(client.Ask(login)));
        // After the refused login further requests go unanswered, and 11 seconds later the
        // connection has been closed.
        Assert.Empty(client.Ask(new S_00_REQ_REFRESHASSET01()));
        Pass(11);
        Assert.False(client.Link.IsOpen);
    }

    [Fact]
    public void A_second_device_is_asked_and_then_wins()
    {
        var account = NewAccount("Tester01");
        // Each LoginOf opens a session of its own, which makes these two devices of one account.
        var (first, firstLogin, secondLogin) = (Connect(), WireClient.LoginOf(Host, account), WireClient.LoginOf(Host, account));
        first.Ask(firstLogin);
        Assert.Equal([1, 7, 9], SessionPart(Connect().Ask(secondLogin)));
        secondLogin.nCURSCENECODE = (int)__SCENECODE.LOBBY;
        Assert.Equal([1, 7, 5], SessionPart(Connect().Ask(secondLogin)));
        Assert.Empty(first.Take());

        secondLogin.nFORCELOGIN = 1;
        Assert.Contains(502, SessionPart(Connect().Ask(secondLogin)));
        Assert.Equal(1, first.Take().OfType<R_00_SHOW_NOTICEMSG01>().Single().nDISCONNECT);
        // The notice tells the first device to disconnect while the service leaves the link open;
        // its displaced session cannot force its way back in.
        Assert.True(first.Link.IsOpen);
        firstLogin.nFORCELOGIN = 1;
        Assert.Equal([1, 7, 5], SessionPart(Connect().Ask(firstLogin)));
        Assert.Equal(secondLogin.szSID, Assert.Single(Lobby.Players).Login.szSID);
    }

    [Fact]
    public void A_client_that_connects_or_logs_in_twice_is_no_second_device()
    {
        var login = WireClient.LoginOf(Host, NewAccount("Tester01"));
        var (first, second) = (Connect(), Connect());
        first.Ask(login);
        // The same session on a new connection takes over and closes the old one. Sent again on
        // its own connection, it gets just 502 and 7.
        Assert.Equal([1, 502, 169, 12, 6, 168, 7], SessionPart(second.Ask(login)));
        Assert.Equal([502, 7], SessionPart(second.Ask(login)));
        Assert.False(first.Link.IsOpen);
        Assert.Single(Lobby.Players);

        second.Link.Close();
        Host.Settle();
        Assert.Empty(Lobby.Players);
    }

    [Fact]
    public void A_new_player_is_asked_for_a_nick_name_until_one_is_valid_and_free()
    {
        NewAccount("TakenName");
        var (account, client) = (NewAccount(""), Connect());
        Assert.Contains(14, SessionPart(client.Ask(WireClient.LoginOf(Host, account))));
        // Five and thirteen characters are refused, and so are a space, Burmese letters and a name
        // that differs from a taken one only in case.
        foreach (var refused in new[] { "Short", "ThirteenChars", "With space", "ကိုကိုအောင်", "takenname" })
            Assert.Equal([5, 7], client.Ask(new S_00_REQ_SETNICKNAME01 { szNICK = refused }).Select(message => message.Number));

        Assert.IsType<R_00_SUCC_SETNICKNAME01>(client.Ask(new S_00_REQ_SETNICKNAME01 { szNICK = "Thiri2026", nSEX = 1 })[0]);
        client.Ask(new S_00_REQ_SETNICKNAME01 { szNICK = "SecondTry" });
        Assert.Equal(("Thiri2026", 1), (account.Nick, account.Sex));
    }

    static IEnumerable<int> SessionPart(List<WireMessage> messages) =>
        messages.Select(message => message.Number).Where(SessionNumbers.Contains);

    WireClient Connect() => new(Host, Host.Lobby);
}

using Pelanware.Lobby.Chat.Older;

namespace Pelanware.Tests.Journeys.People;

public sealed class OlderChatJourneys
{
    [Fact]
    public void The_developer_page_shows_the_older_pieces() => Journey.Run(new JourneyOptions { Scene = "Developer" }, game =>
    {
        game.OpenPage("Older chat and gifts").Tap("A system line").Tap("A line")
            .ExpectText("Preview/Older", "Notice  A jackpot was won.")
            .ExpectText("OlderBalloon/Message", "See you at the Shan table in five min...")
            .Tap("Older emoticon").Shot("older-chat");
        // An emoticon blocks the next one for a while, so the test waits up to 2 seconds for the
        // flag to clear before sending another.
        Assert.True(cChatManager.GetInstance()!._bEmoticonBlock);
        game.WaitUntil(() => !cChatManager.GetInstance()!._bEmoticonBlock, 2)
            .Tap("OlderChat/Emoticons").Tap("Own emoticon").WaitFor("Speaker/Emoticon").Shot("older-emoticons", after: 0.8)
            .Tap("Gold-only gifts").Shot("older-gifts").Tap("Gift/Close")
            .Tap("Photo review").WaitFor("PhotoState/State").Shot("photo-review");
    });

    [Fact]
    public void The_older_window_sends_only_while_the_server_allows_it() => Journey.Run(game =>
    {
        game.QuietBots().LogInAsGuest().EnterLobby();
        Stage.Instantiate(ScreenRoot.Create("Older", Layer.GameUI, 50, OlderChatLayout.Window(out _)));
        var lobby = game.Run(0.1).StandIn.Lobby;
        // Zero locks sending and 1 allows it again.
        lobby.Send(new R_00_REF_LOBBYCHATLOCK { nBTN_LOCK = 0 });
        // Enter is pressed three times: on "Locked" under the lock, on blanks, and on "Open". Only
        // the last may reach the server, so Single below fails if either of the others got out.
        game.Tap("OlderChat/Write").Type("Locked").PressKey(Key.Enter)
            .Do(() => lobby.Send(new R_00_REF_LOBBYCHATLOCK { nBTN_LOCK = 1 }))
            .Fill("ChatWindow/Line", "  ").PressKey(Key.Enter).Fill("ChatWindow/Line", "Open").PressKey(Key.Enter)
            .Tap("OlderChat/Emoticons").Run(0.8).Tap("Emoticon3").Run(0.1);
        Assert.Equal("Open", lobby.Script.Received<S_00_REQ_LOBBYCHAT01>().Single().szMESSAGE);
        Assert.Equal(3, lobby.Script.Received<S_00_REQ_LOBBYEMOTICON01>().Single().nEMOTICONIDX);
    });
}
